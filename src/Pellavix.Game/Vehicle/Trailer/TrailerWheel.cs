using Pellavix.Engine.Physics;

namespace Pellavix.Game.Vehicle.Trailer;

public sealed class TrailerWheel
{
    private const float DegreesASecondPerRpm = 6;

    public required Wheel wheelCollider;
    public required SceneObject? wheelModel;

    private float compression;
    private float wheelRotation;

    public void AddTorque(float torque) => wheelCollider.MotorTorque = torque;

    /// <summary>How far a wheel hangs: 0 pushed right up, 1 at full stretch or in the air.</summary>
    internal static float Travel(Wheel wheel) =>
        wheel.IsGrounded ? (-wheel.Object.ToLocal(wheel.Hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance : 1;

    internal void PoseModel(SceneObject model, float frameTime)
    {
        var (wheel, mount) = (wheelCollider, wheelCollider.Object);
        compression = Scalar.Lerp(
            compression,
            wheel.IsGrounded ? 1 - Travel(wheel) : wheel.SuspensionDistance,
            frameTime * 50
        );
        wheelRotation = (wheelRotation + wheel.Rpm * DegreesASecondPerRpm * frameTime) % 360;
        model.Position = mount.Position + mount.Up * (compression - 1) * wheel.SuspensionDistance;
        model.Rotation = mount.Rotation * Rotations.Euler(wheelRotation, wheel.SteerAngle, 0);
    }
}
