using Microsoft.Extensions.Logging;
using Pellavix.Engine.Physics.Wheels;

namespace Pellavix.Game.Vehicle.Wheels;

/// <summary>Keeps a visible wheel on its physical one: rising, spinning and steering with it.</summary>
internal sealed class WheelPoser
{
    private const float DegreesASecondPerRpm = 6;
    private const float CompressionRate = 50;

    /// <summary>Smoothed; 1 is fully up.</summary>
    private float compression;
    private float wheelRotation;

    public static void ReportMissingModel(SceneObject wheel, SceneObject vehicle) =>
        wheel.Scene.Run.Log.LogError(
            "{Wheel} wheel of the {Vehicle} is missing wheel model. This wheel is disabled",
            wheel.Name,
            vehicle.Name
        );

    public void Pose(SceneObject model, Wheel wheel, float frameTime)
    {
        var (mount, distance) = (wheel.Object, wheel.SuspensionDistance);
        // In the air the wheel hangs a little short of its full travel.
        var target = wheel.IsGrounded ? 1 - wheel.Travel : distance;
        compression = Scalar.Lerp(compression, target, frameTime * CompressionRate);
        wheelRotation = (wheelRotation + wheel.Rpm * DegreesASecondPerRpm * frameTime) % 360;
        model.Position = mount.Position + mount.Up * (compression - 1) * distance;
        model.Rotation = mount.Rotation * Rotations.Euler(wheelRotation, wheel.SteerAngle, 0);
    }
}
