using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Engine.Physics;

/// <param name="RelativeVelocity">The other's velocity less ours, just before the impact.</param>
/// <param name="Contacts">Never empty. The list is reused once the callback returns.</param>
public readonly record struct Collision(Collider Other, Vector3 RelativeVelocity, IReadOnlyList<Contact> Contacts);

/// <param name="Normal">Points away from the other collider, towards <paramref name="Own"/>.</param>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Collider Own);
