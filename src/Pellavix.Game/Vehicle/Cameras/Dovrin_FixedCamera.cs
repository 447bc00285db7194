using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Watches the car go by from a spot ahead of it, and jumps ahead again when it has passed.</summary>
public sealed class Dovrin_FixedCamera : Component
{
    public float maxDistance = 50;
    public bool canTrackNow;

    private Dovrin_CarControllerV3? Tracked =>
        canTrackNow && Dovrin_SceneManager.Instance(Scene) is { activePlayerCamera: not null } manager
            ? manager.activePlayerVehicle
            : null;

    // After the player camera, which may have just moved the rig out from behind a wall.
    protected override int Order => 1;

    public void ChangePosition()
    {
        if (Tracked is not { } car)
            return;
        var angle = Run.Random.Range(-15, 15);
        var ahead = Rotations.About(car.Object.Up, angle).Rotate(car.Object.Forward);
        if (Scene.Physics.Raycast(car.Focus, ahead, maxDistance, out var hit, ignored: car.rigid))
        {
            Object.Position = hit.Point;
            Object.LookAt(car.Focus + Vectors.Up * Scalar.Clamp(angle, 0.5f, 5));
            Object.Position += Object.Forward * 5;
        }
        else
            Object.Position = car.Focus + Vectors.Up * Scalar.Clamp(angle, 0, 5) + ahead * maxDistance * 0.9f;
    }

    protected override void AfterFrame()
    {
        if (Tracked is not { } car)
            return;
        if (Vector3.Distance(Object.Position, car.Focus) > maxDistance)
            ChangePosition();
        Object.Position -= Object.Rotation.Rotate(car.Object.Forward) * car.speed / 50 * Clock.FrameTime;
        Object.LookAt(car.Focus + car.Object.Forward * car.speed * 0.05f);
    }
}
