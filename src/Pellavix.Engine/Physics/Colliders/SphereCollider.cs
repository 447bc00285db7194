/*
 * Makes a ball from a capsule whose half height equals its radius, using the largest of the three
 * scales so that it stays round.
 */
using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 HalfSize => new(Radius);

    private protected override Convex ShapeAt(Pose pose, Vector3 scale) =>
        new(ConvexKind.Capsule, pose, HalfSize * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
