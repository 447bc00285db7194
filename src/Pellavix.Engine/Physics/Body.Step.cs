using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics;

// A body's part in a step: gathering forces, and answering the pushes of tyres and joints.
public sealed partial class Body
{
    // Metres around the hull and wheels, for what a step's turning and collisions add to its straight move.
    private const float SearchMargin = 0.5f;

    private Vector3 centreOffset;
    private float inverseMass;
    private Matrix4x4 inverseInertia;

    /// <summary>The unmoving pieces that this step may touch, found once for all its sub-steps.</summary>
    internal List<Piece> Surroundings { get; } = [];

    /// <summary>The shapes nearby that give way, which the hull meets and the wheels do not.</summary>
    internal List<Piece> Yielding { get; } = [];

    /// <summary>The space that the hull passed through in the last step.</summary>
    internal Bounds Path { get; private set; }

    internal Vector3 SimulatedCentre => pose.Moved(centreOffset).Position;

    private Vector3 Inertia
    {
        get
        {
            var square = Hull.LocalBounds.Size * Hull.LocalBounds.Size;
            return Mass
                / 12
                * new Vector3(square.Y + square.Z, (square.X + square.Z) * YawInertiaShare, square.X + square.Y);
        }
    }

    /// <summary>Returns the region that the body may reach within the step.</summary>
    internal SweptBox BeginStep(float stepTime)
    {
        previous = pose;
        centreOffset = CentreOfMass * Object.Scale;
        Hull.Measure(Object.Pose);
        Hull.MoveTo(pose);
        DropBrokenValues();

        var reach = Hull.Bounds;
        foreach (var wheel in Wheels)
            reach = reach.Union(wheel.BeginStep());
        return new SweptBox(reach.Centre, Velocity * stepTime, reach.Size / 2 + new Vector3(SearchMargin));
    }

    /// <summary>Everything that acts on the body before the tyres and joints answer it.</summary>
    internal void BeginSubStep(float time)
    {
        var turn = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        inverseMass = IsFrozen ? 0 : 1 / Mass;
        inverseInertia = Matrix4x4.Transpose(turn) * Matrix4x4.CreateScale(LocalInverseInertia) * turn;
        foreach (var wheel in Wheels)
            wheel.FeelGround(time);

        var gravity = UsesGravity ? -PhysicsWorld.Gravity * Vectors.Up : default;
        Velocity = (Velocity + (gravity + pendingAcceleration) * time) / (1 + Drag * time);
        AngularVelocity = (AngularVelocity + pendingAngularAcceleration * time) / (1 + AngularDrag * time);
        var forward = pose.Rotation.Rotate(Vectors.Forward);
        AngularVelocity -= forward * Vector3.Dot(AngularVelocity, forward) * Scalar.Clamp01(RollDrag * time);
        foreach (var wheel in Wheels)
            wheel.PushBody();
    }

    internal void EndStep()
    {
        pendingAcceleration = pendingAngularAcceleration = default;
        Path = Hull.Bounds.Union(new Bounds(Hull.Bounds.Min - LastMove, Hull.Bounds.Max - LastMove));
    }

    /// <summary>An arm runs from the centre of mass to a point.</summary>
    internal Vector3 VelocityAtArm(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    private Vector3 TurnFrom(Vector3 angularImpulse) => Vector3.TransformNormal(angularImpulse, inverseInertia);

    internal Lever LeverAt(Vector3 arm, Vector3 direction)
    {
        var moment = Vector3.Cross(arm, direction);
        return new Lever(direction, moment, direction * inverseMass, TurnFrom(moment));
    }

    internal Lever LeverAbout(Vector3 axis) => new(default, axis, default, TurnFrom(axis));

    internal float SpeedAlong(in Lever lever) =>
        Vector3.Dot(Velocity, lever.Direction) + Vector3.Dot(AngularVelocity, lever.Moment);

    internal void Push(in Lever lever, float impulse)
    {
        Velocity += lever.VelocityChange * impulse;
        AngularVelocity += lever.AngularVelocityChange * impulse;
    }

    private Vector3 LocalInverseInertia => IsFrozen || KeepsRotation ? default : Vector3.One / Inertia;

    // One NaN from a rule would otherwise spread to the pose, and from there to everything that the body touches.
    private void DropBrokenValues()
    {
        if ((Velocity + AngularVelocity + pendingAcceleration + pendingAngularAcceleration).IsFinite())
            return;
        Velocity = AngularVelocity = pendingAcceleration = pendingAngularAcceleration = default;
        ReportFault(new ArithmeticException("A force or velocity was not finite."));
    }
}
