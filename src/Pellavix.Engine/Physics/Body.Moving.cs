using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellavix.Engine.Physics;

// Moving through a sub-step. A body that touches something hands its state to a twin in the solver, which has no
// shapes and sits at the centre of mass. Any other moves by itself: a step of the solver costs more than a whole car.
public sealed partial class Body
{
    private const float Bounce = 0.1f;

    // Of the turn that a blow off the centre would give. Something that gives way is pushed aside as much as it
    // pushes, so it does not spin the body as a whole solid blow would.
    private const float KnockTurn = 0.25f;

    private RigidBody? twin;

    internal bool IsInContact { get; private set; }

    internal void LimitAngularSpeed()
    {
        var speed = AngularVelocity.Length();
        if (speed > MaxAngularSpeed)
            AngularVelocity *= MaxAngularSpeed / speed;
    }

    /// <summary>Leaves this sub-step's move to the solver.</summary>
    internal RigidBody EnterContact(World solver)
    {
        twin ??= solver.CreateRigidBody();
        if (IsInContact)
            return twin;
        IsInContact = true;
        var inverse = LocalInverseInertia;
        var inertia = new JSymmetricMatrix
        {
            M11 = inverse.X,
            M22 = inverse.Y,
            M33 = inverse.Z,
        };
        twin.SetMassInertia(inertia, inverseMass, setAsInverse: true);
        (twin.AffectedByGravity, twin.Damping, twin.Restitution, twin.Friction) = (false, (0, 0), Bounce, Friction);
        (twin.Position, twin.Orientation) = (SimulatedCentre, pose.Rotation);
        (twin.Velocity, twin.AngularVelocity) = (Velocity, AngularVelocity);
        return twin;
    }

    /// <summary>An impulse in newton seconds, at a point of the world, that also reaches a body already in contact.</summary>
    internal void Knock(Vector3 impulse, Vector3 point)
    {
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(point - SimulatedCentre, impulse) * KnockTurn, ForceMode.Impulse);
        if (IsInContact)
            (twin!.Velocity, twin.AngularVelocity) = (Velocity, AngularVelocity);
    }

    internal void Move(float time)
    {
        pose = IsInContact ? ReadTwin(twin!) : MoveFreely(time);
        IsInContact = false;
        Hull.MoveTo(pose);
    }

    private Pose ReadTwin(RigidBody solved)
    {
        (Velocity, AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
        return new Pose(solved.Position, solved.Orientation).Moved(-centreOffset);
    }

    private Pose MoveFreely(float time)
    {
        var rotation = Quaternion.Normalize(new Quaternion(AngularVelocity * time / 2, 1) * pose.Rotation);
        var swing = pose.Rotation.Rotate(centreOffset) - rotation.Rotate(centreOffset);
        return new Pose(pose.Position + (Velocity * time + swing), rotation);
    }

    private void LeaveSolver()
    {
        twin?.World.Remove(twin);
        twin = null;
    }
}
