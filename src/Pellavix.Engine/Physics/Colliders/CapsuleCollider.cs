/*
 * Turns a radius and a full height into a capsule's half extents, scaled with the object.
 */
using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>Stands along its object's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override Vector3 HalfSize => new(Radius, Height / 2, Radius);

    private protected override Convex ShapeAt(Pose pose, Vector3 scale)
    {
        // The larger sideways scale wins, so the capsule stays round: radius 0.5 at scale (1, 3,
        // 2) gives 1.
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Half the height is never less than the radius.
        return new Convex(
            ConvexKind.Capsule,
            pose,
            new Vector3(radius, MathF.Max(radius, Height / 2 * scale.Y), radius)
        );
    }
}
