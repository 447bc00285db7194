using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Keeps ahead of the car and looks back at it, with the pitch and roll that the scene gave it.</summary>
public sealed class Dovrin_CinematicCamera : Component
{
    private const float Distance = 10;

    public SceneObject? pivot;

    protected override void FirstRun() => pivot ??= Object.AddChild("Pivot");

    protected override void Frame()
    {
        if (Dovrin_SceneManager.Instance(Scene).activePlayerVehicle is not { } car)
            return;
        var own = Object.Rotation.ToEuler();
        var facingCar = Rotations.Euler(own.X, car.Object.Forward.Heading() + 180, own.Z);
        Object.Rotation = Rotations.Slerp(Object.Rotation, facingCar, Clock.FrameTime * 3);
        Object.Position = car.Focus - Object.Forward * Distance;
    }
}
