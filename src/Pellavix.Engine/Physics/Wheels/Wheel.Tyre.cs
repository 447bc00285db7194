namespace Pellavix.Engine.Physics.Wheels;

// Friction is an impulse that stops the slip, up to a limit that the curves give. A force taken straight from the
// slip would let a parked car creep.
public sealed partial class Wheel
{
    // Metres per second. Slip is measured against no lower a speed than this.
    private const float LeastSlipSpeed = 4;

    // Below this speed slip says little, and the limit blends up to the curves' peaks.
    private const float CrawlSpeed = 3;

    private Lever rolling;
    private Lever sideways;

    // In each, x is forward and y sideways.
    private Vector2 slip;
    private Vector2 impulse;
    private Vector2 impulseLimit;

    // The spin that the motor leaves, before ground and brake act.
    private float freeSpin;

    private float SpinInertia => Mass * radius * radius / 2;
    private float BrakeImpulse => MathF.Max(0, BrakeTorque) * subStepTime;

    /// <summary>Settles the spin and slip that the passes have led to.</summary>
    internal void EndSubStep()
    {
        var unbraked = freeSpin - impulse.X * radius / SpinInertia;
        spin = Scalar.MoveTowards(unbraked, 0, BrakeImpulse / SpinInertia);
        slip = IsGrounded ? SlipAt(spin) : default;
    }

    private void SpinUp() =>
        freeSpin = (spin * SpinInertia + MotorTorque * subStepTime) / (SpinInertia + DampingRate * subStepTime);

    private Vector2 SlipAt(float wheelSpin)
    {
        var speed = body.SpeedAlong(rolling);
        return new Vector2(wheelSpin * radius - speed, body.SpeedAlong(sideways))
            / MathF.Max(MathF.Abs(speed), LeastSlipSpeed);
    }

    /// <summary>The two directions share the tyre's grip, so a locked or spinning wheel loses its hold sideways.</summary>
    private void FindGrip(Vector3 arm, Vector3 axle)
    {
        var forward = Vector3.Cross(axle, ground.Normal).Normalized();
        rolling = body.LeverAt(arm, forward);
        sideways = body.LeverAt(arm, Vector3.Cross(ground.Normal, forward));

        var expected = SlipAt(freeSpin);
        var relative = new Vector2(
            ForwardFriction.Relative(expected.X),
            SidewaysFriction.Relative(expected.Y / SideCompliance)
        );
        var combined = MathF.Max(relative.Length(), 1e-6f);
        var grip =
            new Vector2(ForwardFriction.GripAt(combined), SidewaysFriction.GripAt(combined)) * relative / combined;
        var peak = new Vector2(ForwardFriction.Peak, SidewaysFriction.Peak);
        var pace = Scalar.Clamp01(body.VelocityAtArm(arm).Length() / CrawlSpeed);
        impulseLimit = Vector2.Max(default, Vector2.Lerp(peak, grip, pace)) * load * subStepTime;
    }

    /// <summary>Starts from the last sub-step's answer, which on a parked car is exact.</summary>
    private void ResumeFriction()
    {
        var last = impulse;
        impulse = default;
        if (!IsGrounded)
            return;
        SetRollingImpulse(last.X);
        SetSidewaysImpulse(last.Y);
    }

    private void SolveFriction()
    {
        SetSidewaysImpulse(impulse.Y + sideways.ImpulseFor(-body.SpeedAlong(sideways)));

        // Tyre and brake are solved together: taken in turn, a light wheel would need dozens of passes to hold a heavy car.
        var speedWithout = body.SpeedAlong(rolling) - impulse.X * rolling.Give;
        var ifLocked = rolling.ImpulseFor(-speedWithout);
        var brake = Scalar.Clamp(freeSpin * SpinInertia - ifLocked * radius, -BrakeImpulse, BrakeImpulse);
        var treadSpeed = (freeSpin - brake / SpinInertia) * radius;
        SetRollingImpulse((treadSpeed - speedWithout) / (rolling.Give + radius * radius / SpinInertia));
    }

    private void SetRollingImpulse(float wanted) => impulse.X = Apply(rolling, impulse.X, wanted, impulseLimit.X);

    private void SetSidewaysImpulse(float wanted) => impulse.Y = Apply(sideways, impulse.Y, wanted, impulseLimit.Y);

    private float Apply(in Lever lever, float applied, float wanted, float limit)
    {
        var total = Scalar.Clamp(wanted, -limit, limit);
        body.Push(lever, total - applied);
        return total;
    }
}
