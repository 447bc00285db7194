using Pellavix.Game.Core;

namespace Pellavix.Game.Levels;

/// <summary>Finishes the parking level once the car stands on its object, nose in or tail in.</summary>
public sealed class ParkingBay : Component
{
    /// <summary>In metres from the middle of the bay.</summary>
    private const float Sideways = 0.9f;
    private const float Lengthways = 1.3f;

    /// <summary>In km/h.</summary>
    private const float Standstill = 2;

    protected override void Frame()
    {
        var flow = Scene.GetTagged(Tags.CanvasDovrin).Get<LoadCarSelected>();
        var car = flow.theCar;
        var offset = Vector3.Abs(Object.ToLocal(car.Object.Position));
        if (offset.X < Sideways && offset.Z < Lengthways && car.speed < Standstill)
            flow.FinishLevelParking1();
    }
}
