using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Wheels;

namespace Pellavix.Engine.Physics;

/// <summary>
/// A rigid body made of the solid colliders on its object and under it. It turns as a solid box around them would.
/// Moving its object teleports it.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 pendingAcceleration;
    private Vector3 pendingAngularAcceleration;

    public float Mass { get; set; } = 1;

    /// <summary>The part of the velocity that is lost each second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>More angular drag, about the body's own forward axis only.</summary>
    public float RollDrag { get; set; }

    /// <summary>Of the box's inertia about the vertical axis, for a body whose mass sits near its middle.</summary>
    public float YawInertiaShare { get; set; } = 1;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Of its colliders against whatever they touch. Low, so that a car slides along a wall.</summary>
    public float Friction { get; set; } = 0.3f;

    /// <summary>Of the centre of mass. It stays zero while the body is frozen.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsFrozen ? default : value;
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsFrozen || KeepsRotation ? default : value;
    }

    /// <summary>In the object's own frame.</summary>
    public Vector3 CentreOfMass { get; set; }
    public Vector3 WorldCentreOfMass => Object.ToWorld(CentreOfMass);
    public bool UsesGravity { get; set; } = true;
    public bool IsInterpolated { get; set; } = true;

    /// <summary>Only rules turn it, never forces or contacts.</summary>
    public bool KeepsRotation { get; set; }

    /// <summary>A frozen body stands like scenery, though its wheels still spin. Freezing clears its velocity.</summary>
    public bool IsFrozen
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = pendingAcceleration = pendingAngularAcceleration = default;
        }
    }

    /// <summary>The parts that a step is cut into. A scene runs at the largest number that its bodies ask for.</summary>
    public int SubSteps { get; set; } = 5;

    internal bool IsMoving => IsActive && !IsFrozen;
    internal Hull Hull { get; } = new();
    internal List<Wheel> Wheels { get; } = [];

    protected internal override int Order => EngineOrder;

    public void Freeze() => IsFrozen = true;

    public void Unfreeze() => IsFrozen = false;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var change = mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            Velocity += change;
        else if (!IsFrozen)
            pendingAcceleration += change;
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var change = mode is ForceMode.Force or ForceMode.Impulse
            ? Object.Rotation.Rotate(Object.Rotation.Unrotate(torque) / Inertia)
            : torque;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            AngularVelocity += change;
        else if (!IsFrozen)
            pendingAngularAcceleration += change;
    }

    public void AddLocalForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Object.Rotation.Rotate(force), mode);

    public void AddLocalTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Object.Rotation.Rotate(torque), mode);

    public void AddForceAt(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange)
            (force, mode) = (force * Mass, mode == ForceMode.Acceleration ? ForceMode.Force : ForceMode.Impulse);
        AddForce(force, mode);
        AddTorque(Vector3.Cross(worldPoint - WorldCentreOfMass, force), mode);
    }

    protected override void Enabled()
    {
        pose = previous = shown = Object.Pose;
        Scene.Physics.Bodies.Add(this);
        foreach (var collider in Object.FindBelow<ConvexCollider>().Where(static collider => collider.IsActive))
            collider.JoinBody();
    }

    protected override void Disabled()
    {
        Scene.Physics.Bodies.Remove(this);
        Scene.Physics.Triggers.Forget(this);
        LeaveSolver();
    }
}
