namespace Pellavix.Engine.Physics;

/// <summary>One way of pushing a body, with what a unit impulse that way does to it, worked out once for many pushes.</summary>
internal readonly record struct Lever(
    Vector3 Direction,
    Vector3 Moment,
    Vector3 VelocityChange,
    Vector3 AngularVelocityChange
)
{
    /// <summary>The speed along the lever that a unit impulse adds; zero for a frozen body.</summary>
    public float Give { get; } = Vector3.Dot(Direction, VelocityChange) + Vector3.Dot(Moment, AngularVelocityChange);

    /// <summary>The impulse that changes the speed along the lever by so much.</summary>
    public float ImpulseFor(float speedChange) => Give > 0 ? speedChange / Give : 0;
}
