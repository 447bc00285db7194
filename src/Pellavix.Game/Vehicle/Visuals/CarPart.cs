using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>Something that sits on a car and shows what its controller is doing.</summary>
public abstract class CarPart : Component
{
    public Dovrin_CarControllerV3 carController =>
        field ??=
            Object.FindAbove<Dovrin_CarControllerV3>()
            ?? throw new InvalidOperationException($"{Object} is on no car.");

    /// <summary>After the controller and the wheels, so that it shows this frame's state.</summary>
    protected override int Order => 20;

    protected Dovrin_Settings DovrinSettings => carController.DovrinSettings;

    /// <summary>How far off the camera is, and how many degrees away from straight ahead of this part.</summary>
    protected (float Distance, float Angle)? LocateCamera()
    {
        if (Camera.MainOf(Scene) is not { } camera)
            return null;
        var offset = camera.Object.Position - Object.Position;
        return (offset.Length(), Vectors.Angle(Object.Forward, offset));
    }
}
