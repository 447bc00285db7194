using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellavix.Engine.Physics;

// A body's part in a step. It keeps its own state; the solver's twin of it, which has no shapes and sits at the
// centre of mass, only resolves contacts and moves on.
public sealed partial class Body
{
    private const float Bounce = 0.1f;

    // Metres around the hull and wheels, for what a step's turning and collisions add to its straight move.
    private const float SearchMargin = 0.5f;

    private Vector3 centreOffset;
    private float inverseMass;
    private Matrix4x4 inverseInertia;

    /// <summary>None while the body is frozen.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>The unmoving pieces that this step may touch, found once for all its sub-steps.</summary>
    internal List<Piece> Surroundings { get; } = [];

    internal Vector3 SimulatedCentre => pose.Moved(centreOffset).Position;

    private Vector3 Inertia
    {
        get
        {
            var square = Hull.LocalBounds.Size * Hull.LocalBounds.Size;
            return Mass / 12 * new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
        }
    }

    /// <summary>Returns the region that the body may reach within the step.</summary>
    internal SweptBox BeginStep(World solver, float stepTime)
    {
        previous = pose;
        centreOffset = CentreOfMass * Object.Scale;
        Hull.Measure(Object.Pose);
        Hull.MoveTo(pose);
        DropBrokenValues();
        if (IsFrozen)
            LeaveSolver();
        else
            UpdateTwin(solver);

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
        foreach (var wheel in Wheels)
            wheel.PushBody();
    }

    internal void WriteTwin()
    {
        var angularSpeed = AngularVelocity.Length();
        Twin!.Velocity = Velocity;
        Twin.AngularVelocity = AngularVelocity * (angularSpeed > MaxAngularSpeed ? MaxAngularSpeed / angularSpeed : 1);
    }

    internal void ReadTwin()
    {
        (Velocity, AngularVelocity) = (Twin!.Velocity, Twin.AngularVelocity);
        pose = new Pose(Twin.Position, Twin.Orientation).Moved(-centreOffset);
        Hull.MoveTo(pose);
    }

    internal void EndStep() => pendingAcceleration = pendingAngularAcceleration = default;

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

    private void UpdateTwin(World solver)
    {
        if (Twin is null)
        {
            Twin = solver.CreateRigidBody();
            (Twin.AffectedByGravity, Twin.Damping, Twin.Restitution) = (false, (0, 0), Bounce);
        }
        var inverse = LocalInverseInertia;
        Twin.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inverse.X,
                M22 = inverse.Y,
                M33 = inverse.Z,
            },
            1 / Mass,
            true
        );
        (Twin.Position, Twin.Orientation, Twin.Friction) = (SimulatedCentre, pose.Rotation, Friction);
    }

    private void LeaveSolver()
    {
        Twin?.World.Remove(Twin);
        Twin = null;
    }
}
