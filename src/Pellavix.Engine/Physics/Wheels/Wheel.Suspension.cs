using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Wheels;

// Finding the ground and carrying the body on it.
public sealed partial class Wheel
{
    // The cosine of the steepest slope that a wheel stands on; anything steeper is a wall, and the hull's business.
    private const float LeastUprightness = 0.35f;

    // A wheel forced past the top of its travel lifts the body clear: per second, and at most in metres per second.
    private const float BumpStopRate = 20;
    private const float BumpStopSpeed = 0.6f;

    // In the body's frame, and fixed for the step.
    private Vector3 mount;
    private Vector3 localUp;
    private Vector3 localAxle;
    private float radius;
    private float restingLoad;

    private float subStepTime;
    private CastHit ground;
    private float load;
    private Lever lift;
    private float bumpStopImpulse;

    /// <summary>Returns the space in which the wheel looks for ground.</summary>
    internal Bounds BeginStep()
    {
        var toBody = Quaternion.Conjugate(body.Object.Rotation);
        var rotation = toBody * Object.Rotation;
        mount = toBody.Rotate(Object.Position - body.Object.Position);
        localUp = rotation.Rotate(Vectors.Up);
        localAxle = (rotation * Rotations.Yaw(SteerAngle)).Rotate(Vectors.Right);
        radius = Radius * Object.Scale.Y;
        restingLoad = body.Mass * PhysicsWorld.Gravity * ShareOfWeight();
        return Bounds.Of([Object.Position, Object.Position - Object.Up * (SuspensionDistance + radius)]);
    }

    /// <summary>Only measures: every wheel must see the same motion, or the first would tilt the body for the rest.</summary>
    internal void FeelGround(float time)
    {
        subStepTime = time;
        SpinUp();
        var pose = body.SimulatedPose;
        var up = pose.Rotation.Rotate(localUp);
        IsGrounded =
            Piece.Cast(body.Surroundings, pose.Moved(mount).Position, 0, -up, SuspensionDistance + radius, out ground)
            && Vector3.Dot(ground.Normal, up) > LeastUprightness;
        if (!IsGrounded)
            return;

        var arm = ground.Point - body.SimulatedCentre;
        lift = body.LeverAt(arm, ground.Normal);
        var pastTarget = SuspensionDistance * (1 - Suspension.TargetPosition) - Extension;
        load = MathF.Max(0, restingLoad + Suspension.Spring * pastTarget - Suspension.Damper * body.SpeedAlong(lift));
        FindGrip(arm, pose.Rotation.Rotate(localAxle));
    }

    internal void PushBody()
    {
        bumpStopImpulse = 0;
        if (IsGrounded)
            body.Push(lift, load * subStepTime);
        ResumeFriction();
    }

    /// <summary>One of several passes over all the wheels, each of which corrects the last.</summary>
    internal void Solve()
    {
        if (!IsGrounded)
            return;
        if (Extension < 0)
            SolveBumpStop();
        SolveFriction();
    }

    private float Extension => ground.Distance - radius;

    private void SolveBumpStop()
    {
        var wantedSpeed = MathF.Min(-Extension * BumpStopRate, BumpStopSpeed);
        var total = MathF.Max(0, bumpStopImpulse + lift.ImpulseFor(wantedSpeed - body.SpeedAlong(lift)));
        body.Push(lift, total - bumpStopImpulse);
        bumpStopImpulse = total;
    }

    /// <summary>Equal shares, tilted towards the end that the centre of mass is nearer to, so that the body rests level.</summary>
    private float ShareOfWeight()
    {
        var (centre, forward) = (body.WorldCentreOfMass, body.Object.Forward);
        var (sum, sumOfSquares, count) = (0f, 0f, body.Wheels.Count);
        foreach (var wheel in body.Wheels)
        {
            var ahead = Vector3.Dot(wheel.Object.Position - centre, forward);
            (sum, sumOfSquares) = (sum + ahead, sumOfSquares + ahead * ahead);
        }
        var mean = sum / count;
        var spread = sumOfSquares - sum * mean;
        var hasOneAxle = spread < 0.1f;
        var tilt = hasOneAxle ? 0 : mean * (Vector3.Dot(Object.Position - centre, forward) - mean) / spread;
        return Scalar.Clamp01(1f / count - tilt);
    }
}
