/*
 * Gives a box's half extents to the base class, which bounds it loosely by them, and scales them
 * per axis into the shape.
 */
using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 HalfSize => Size / 2;

    private protected override Convex ShapeAt(Pose pose, Vector3 scale) => new(ConvexKind.Box, pose, HalfSize * scale);
}
