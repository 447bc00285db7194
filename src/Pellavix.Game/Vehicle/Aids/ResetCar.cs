using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Aids;

/// <summary>Puts the car back where the drive began. It keeps its rotation and its velocity.</summary>
public sealed class ResetCar : Component
{
    /// <summary>Metres, so that a car which arrives on its side or its roof is not in the ground.</summary>
    private const float Drop = 1.5f;

    public Vector3 Spawnpos { get; private set; }

    public void ResetCarBut()
    {
        Clock.Scale = 1;
        Scene.PlayerCar()?.Object.Position = Spawnpos;
    }

    protected override void FirstRun()
    {
        if (Scene.PlayerCar() is { } theCar)
            Spawnpos = theCar.Object.Position + Vectors.Up * Drop;
    }
}
