/*
 * Corrects the car's yaw, velocity, front grip and angular drag, and judges from the tyres' slips
 * whether an axle is sliding. StabilityAids runs the helpers that are switched on; some push the
 * rigid body directly, while others leave a value on the front wheels or in the public fields.
 * CheckBehavior sets the switches and narrows the strengths that those helpers read. The steering
 * helper carries velocityDirection and oldRotation over from one call to the next.
 */
using Pellavix.Engine.Physics;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Controller;

// The stability aids. ABS, TCS and the braking of ESP act in the wheels, on the switches that are kept here.
public sealed partial class Dovrin_CarControllerV3
{
    public bool ABS = true;
    public float ABSThreshold = 0.35f;
    public bool ABSAct;

    public bool TCS = true;
    public float TCSStrength = 1;

    public bool ESP = true;

    /// <summary>The sum of an axle's sideways slips from which the axle counts as sliding.</summary>
    public float ESPThreshold = 0.25f;
    public float ESPStrength = 0.5f;
    public bool ESPAct;
    public bool underSteering;
    public bool overSteering;
    public float frontSlip;
    public float rearSlip;

    public bool applyCounterSteering = true;
    public float counterSteeringFactor = 0.5f;

    /// <summary>Not in degrees: a share of the rear tyre's sideways slip.</summary>
    public float driftAngle;

    /// <summary>Turns the car, and its velocity with it, towards where the front wheels point.</summary>
    public bool steeringHelper = true;
    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.1f;

    /// <summary>Takes side grip from front wheels that point the way the car slides, so that it does not snap back.</summary>
    public bool tractionHelper = true;
    public float tractionHelperStrength = 0.1f;

    public bool angularDragHelper;
    public float angularDragHelperStrength = 0.1f;

    /// <summary>The angle that the yaw rate answers to, smoothed; in degrees, like the steer angle.</summary>
    private float velocityDirection;
    /// <summary>
    /// The heading at the last SteerHelper call, from which the next one measures how far the car
    /// has turned.
    /// </summary>
    private float oldRotation;

    /// <summary>Holds the car to the selected handling preset, if there is one.</summary>
    public void CheckBehavior()
    {
        if (DovrinSettings.selectedBehaviorType is not { } preset)
            return;
        (steeringHelper, tractionHelper) = (preset.steeringHelper, preset.tractionHelper);
        (ABS, ESP, TCS) = (preset.ABS, preset.ESP, preset.TCS);
        // The switches above are overwritten, but figures are only clamped, so a car keeps its own
        // value within the preset's range. With a longest shift delay of 0.15, a delay of 0.3
        // becomes 0.15 and one of 0.1 stays.
        Limit(ref highspeedsteerAngle, preset.highSpeedSteerAngleMinimum, preset.highSpeedSteerAngleMaximum);
        Limit(
            ref highspeedsteerAngleAtspeed,
            preset.highSpeedSteerAngleAtspeedMinimum,
            preset.highSpeedSteerAngleAtspeedMaximum
        );
        Limit(
            ref steerHelperAngularVelStrength,
            preset.steerHelperAngularVelStrengthMinimum,
            preset.steerHelperAngularVelStrengthMaximum
        );
        Limit(
            ref steerHelperLinearVelStrength,
            preset.steerHelperLinearVelStrengthMinimum,
            preset.steerHelperLinearVelStrengthMaximum
        );
        Limit(ref tractionHelperStrength, preset.tractionHelperStrengthMinimum, preset.tractionHelperStrengthMaximum);
        // Anti-roll gets a floor and no ceiling, so a stiffer car is left as it is.
        Limit(ref antiRollFrontHorizontal, preset.antiRollFrontHorizontalMinimum, float.PositiveInfinity);
        Limit(ref antiRollRearHorizontal, preset.antiRollRearHorizontalMinimum, float.PositiveInfinity);
        Limit(ref gearShiftingDelay, 0, preset.gearShiftingDelayMaximum);
        rigid.AngularDrag = Scalar.Clamp(rigid.AngularDrag, preset.angularDrag, 1);

        static void Limit(ref float value, float low, float high) => value = Scalar.Clamp(value, low, high);
    }

    /// <summary>
    /// Read from the rear right wheel alone, and 0 up to 10 km/h.
    /// </summary>
    private void DriftVariables() => driftAngle = speed > 10 ? RearRightWheelCollider.SidewaysSlip * 0.75f : 0;

    private void StabilityAids()
    {
        if (steeringHelper && Array.TrueForAll(allWheelColliders, static wheel => wheel.wheelCollider.IsGrounded))
            SteerHelper();
        if (tractionHelper)
            TractionHelper();
        if (angularDragHelper)
            AngularDragHelper();
        if (ESP)
            ESPCheck();
    }

    private void SteerHelper()
    {
        var forward = ForwardVelocity;
        // The clamped speed turns the sign round in reverse and fades the angle out near a
        // standstill. At 10 m/s, a yaw rate of 0.5 radians a second gives 28.6 degrees, and a
        // third of that, about 9.5, is what the steer angle is compared with.
        var velocityAngle = rigid.AngularVelocity.Y * Scalar.Clamp(forward, -1, 1) * Scalar.RadiansToDegrees;
        velocityDirection = Scalar.Lerp(
            velocityDirection,
            Scalar.Clamp(velocityAngle / 3, -45, 45),
            Clock.StepTime * 20
        );
        var shortfall = FrontLeftWheelCollider.wheelCollider.SteerAngle - velocityDirection;
        // If 10.5 degrees are missing at 10 m/s with a strength of 0.1, the yaw rate gains 0.0105.
        // Speed adds nothing beyond 10 m/s, and in reverse the push changes sides.
        var correction = steerHelperAngularVelStrength * shortfall * Scalar.Clamp(forward, -10, 10) / 1000;
        rigid.AddLocalTorque(Vectors.Up * correction, ForceMode.VelocityChange);

        var yaw = Object.Forward.Heading();
        var turned = Scalar.AngleDifference(oldRotation, yaw);
        // No heading is stored while a wheel is off the ground or the helper is off, so the first
        // difference afterwards can be large. From 10 degrees up it is ignored, or the velocity
        // would swing round in one go.
        if (MathF.Abs(turned) < 10)
            rigid.Velocity = Rotations.Yaw(turned * steerHelperLinearVelStrength / 2).Rotate(rigid.Velocity);
        oldRotation = yaw;
    }

    private void TractionHelper()
    {
        var sideways = Vector3.Dot(rigid.Velocity, Object.Right);
        // The faster the car yaws, the less side grip is left: a strength of 0.1 at 2 radians a
        // second leaves 0.8. A wheel that does not point into the slide is set back to 1.
        var eased = 1 - Scalar.Clamp01(tractionHelperStrength * MathF.Abs(rigid.AngularVelocity.Y));
        Help(FrontLeftWheelCollider);
        Help(FrontRightWheelCollider);

        void Help(Dovrin_WheelCollider wheel) =>
            wheel.tractionHelpedSidewaysStiffness = sideways * wheel.wheelCollider.SteerAngle > 0 ? eased : 1;
    }

    /// <summary>
    /// Replaces the body's drag outright, whatever CheckBehavior has clamped it to. At 100 km/h and
    /// a strength of 0.1 the share is 0.01, which makes a drag of 0.1.
    /// </summary>
    private void AngularDragHelper() =>
        rigid.AngularDrag = Scalar.Lerp(0, 10, speed * angularDragHelperStrength / 1000);

    private void ESPCheck()
    {
        // The slips are added with their signs, so 0.2 and -0.2 cancel out, while 0.15 and 0.15
        // make 0.3 and pass the threshold of 0.25. Both axles may count as sliding at once.
        frontSlip = FrontLeftWheelCollider.SidewaysSlip + FrontRightWheelCollider.SidewaysSlip;
        rearSlip = RearLeftWheelCollider.SidewaysSlip + RearRightWheelCollider.SidewaysSlip;
        underSteering = MathF.Abs(frontSlip) >= ESPThreshold;
        overSteering = MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = underSteering || overSteering;
    }

    /// <summary>
    /// The torque is a product, so it vanishes without steering or without throttle, and reverse
    /// turns it round.
    /// </summary>
    private void PushYaw()
    {
        if (
            DovrinSettings.selectedBehaviorType is { applyRelativeTorque: true }
            && RearLeftWheelCollider.wheelCollider.IsGrounded
        )
            rigid.AddLocalTorque(Vectors.Up * steerInput * _gasInput * direction, ForceMode.Acceleration);
    }
}
