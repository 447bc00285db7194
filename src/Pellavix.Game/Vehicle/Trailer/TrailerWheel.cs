/*
 * Pairs a physics wheel with its model and poser, so the trailer can drive one and pose the other.
 */
using Pellavix.Engine.Physics.Wheels;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Trailer;

public sealed class TrailerWheel
{
    public required Wheel wheelCollider;
    public required SceneObject? wheelModel;

    internal WheelPoser Poser { get; } = new();

    public void AddTorque(float torque) => wheelCollider.MotorTorque = torque;
}
