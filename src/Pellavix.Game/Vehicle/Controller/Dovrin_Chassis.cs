using Pellavix.Engine.Physics;

namespace Pellavix.Game.Vehicle.Controller;

/// <summary>
/// Leans a car's visible body further than its suspension does, by a formula or on a joint. The car's colliders
/// belong on its root, where they stay rigid.
/// </summary>
public sealed class Dovrin_Chassis : Component
{
    private const float MostLean = 5;
    private const float LeanRate = 5;

    private Dovrin_CarControllerV3 carController = null!;
    private float horizontalLean;
    private float verticalLean;

    protected override void FirstRun()
    {
        carController = Object.FindAbove<Dovrin_CarControllerV3>()!;
        if (carController.DovrinSettings is { dontUseChassisJoint: false, chassisJoint: { } template })
            HangOnJoint(template());
    }

    protected override void PhysicsStep()
    {
        if (carController.DovrinSettings.dontUseChassisJoint)
            Lean();
    }

    private void HangOnJoint(SceneObject carrier)
    {
        carrier.Get<Joint>().ConnectedBody = carController.rigid;
        // Top-heavy, so that it swings outwards in a bend and forwards under braking.
        carrier.Get<Body>().CentreOfMass = carController.COM.LocalPosition + Vectors.Up;
        carController.Object.AddChild(carrier).AddChild(Object);
        Object.LocalPosition = Vector3.Zero;
    }

    private void Lean()
    {
        var turning = carController.Object.Rotation.Unrotate(carController.rigid.AngularVelocity);
        if (!turning.IsFinite())
            return;
        verticalLean = Ease(verticalLean, turning.X * carController.chassisVerticalLean);
        horizontalLean = Ease(horizontalLean, turning.Y * carController.chassisHorizontalLean);
        Object.LocalRotation = Rotations.Euler(verticalLean, 0, horizontalLean);
    }

    private float Ease(float lean, float target) =>
        Scalar.Clamp(Scalar.Lerp(lean, target, Clock.StepTime * LeanRate), -MostLean, MostLean);
}
