namespace Pellavix.Engine.Physics;

public enum JointMotion
{
    Locked,
    Limited,
    Free,
}

/// <summary>
/// Ties its object's <see cref="Body"/> to another, with which it then does not collide. Offsets are measured along
/// the other's axes, and angles from where both face the same way.
/// </summary>
public sealed class Joint : Component
{
    // How fast a joint that has come apart closes: per second, and at most in metres or radians per second.
    private const float ClosingRate = 50;
    private const float ClosingSpeed = 3;

    private readonly Hold[] holds = new Hold[6];
    private int holdCount;
    private Body body = null!;

    public Body? ConnectedBody { get; set; }

    /// <summary>In the object's own frame.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the connected body's frame.</summary>
    public Vector3 ConnectedAnchor { get; set; }
    public JointMotion MotionX { get; set; }
    public JointMotion MotionY { get; set; }
    public JointMotion MotionZ { get; set; }
    public JointMotion AngularMotionX { get; set; }
    public JointMotion AngularMotionY { get; set; }
    public JointMotion AngularMotionZ { get; set; }

    /// <summary>Metres either way, along each limited axis.</summary>
    public float LinearLimit { get; set; }

    /// <summary>Degrees either way, about each limited axis.</summary>
    public Vector3 AngularLimits { get; set; }

    /// <summary>The torque per radian that turns the body back to facing as the other does.</summary>
    public float AngularSpring { get; set; }
    public float AngularDamper { get; set; }

    protected internal override int Order => EngineOrder;

    internal bool Joins(Body first, Body second) =>
        (body == first && ConnectedBody == second) || (body == second && ConnectedBody == first);

    internal void BeginSubStep(float time)
    {
        holdCount = 0;
        if (ConnectedBody is not { IsActive: true } other || !body.IsActive || (body.IsFrozen && other.IsFrozen))
            return;
        HoldAngles(other, time);
        HoldAnchors(other, time);
    }

    internal void Solve()
    {
        foreach (ref var hold in holds.AsSpan(0, holdCount))
        {
            var wanted =
                hold.Impulse + (hold.Speed - RelativeSpeed(hold.Own, hold.Other)) / (hold.Own.Give + hold.Other.Give);
            var total = wanted * hold.BlockedSide > 0 ? 0 : wanted;
            Push(hold.Own, hold.Other, total - hold.Impulse);
            hold.Impulse = total;
        }
    }

    protected override void Enabled()
    {
        body = Object.Get<Body>();
        Scene.Physics.Joints.Add(this);
    }

    protected override void Disabled() => Scene.Physics.Joints.Remove(this);

    private void HoldAnchors(Body other, float time)
    {
        var anchor = body.SimulatedPose.Moved(Anchor * Object.Scale).Position;
        var offset = anchor - other.SimulatedPose.Moved(ConnectedAnchor * other.Object.Scale).Position;
        ReadOnlySpan<JointMotion> motions = [MotionX, MotionY, MotionZ];
        for (var i = 0; i < motions.Length; i++)
        {
            var axis = other.SimulatedPose.Rotation.Rotate(Vector3.Zero.WithElement(i, 1));
            var own = body.LeverAt(anchor - body.SimulatedCentre, axis);
            var theirs = other.LeverAt(anchor - other.SimulatedCentre, axis);
            AddHold(motions[i], own, theirs, Vector3.Dot(offset, axis), LinearLimit, time);
        }
    }

    private void HoldAngles(Body other, float time)
    {
        var frame = other.SimulatedPose.Rotation;
        var angles = (Quaternion.Conjugate(frame) * body.SimulatedPose.Rotation).ToEuler();
        ReadOnlySpan<JointMotion> motions = [AngularMotionX, AngularMotionY, AngularMotionZ];
        ReadOnlySpan<Vector3> axes =
        [
            (frame * Rotations.Yaw(angles.Y)).Rotate(Vectors.Right),
            frame.Rotate(Vectors.Up),
            body.SimulatedPose.Forward,
        ];
        for (var i = 0; i < motions.Length; i++)
        {
            var (own, theirs) = (body.LeverAbout(axes[i]), other.LeverAbout(axes[i]));
            var angle = Scalar.AngleDifference(0, angles[i]) * Scalar.DegreesToRadians;
            ApplySpring(own, theirs, angle, time);
            AddHold(motions[i], own, theirs, angle, AngularLimits[i] * Scalar.DegreesToRadians, time);
        }
    }

    // Solved for the speed at the sub-step's end, which is stable however stiff the spring and light the body.
    private void ApplySpring(in Lever own, in Lever other, float angle, float time)
    {
        var damping = AngularDamper + AngularSpring * time;
        var torque = -AngularSpring * angle - damping * RelativeSpeed(own, other);
        Push(own, other, torque * time / (1 + damping * time * (own.Give + other.Give)));
    }

    private void AddHold(JointMotion motion, in Lever own, in Lever other, float offset, float limit, float time)
    {
        if (motion == JointMotion.Free || own.Give + other.Give == 0)
            return;
        var isLimited = motion == JointMotion.Limited;
        var side = MathF.CopySign(1, offset);
        var excess = MathF.Abs(offset) - (isLimited ? limit : 0);
        // Short of its limit, the joint may move just as fast as takes it there.
        var closing = excess < 0 ? excess / time : MathF.Min(excess * ClosingRate, ClosingSpeed);
        holds[holdCount++] = new Hold(own, other, -side * closing, isLimited ? side : 0, 0);
    }

    private float RelativeSpeed(in Lever own, in Lever other) =>
        body.SpeedAlong(own) - ConnectedBody!.SpeedAlong(other);

    private void Push(in Lever own, in Lever other, float impulse)
    {
        body.Push(own, impulse);
        ConnectedBody!.Push(other, -impulse);
    }

    /// <summary>One held axis. A limit never pushes towards its blocked side; a lock has none.</summary>
    private record struct Hold(Lever Own, Lever Other, float Speed, float BlockedSide, float Impulse);
}
