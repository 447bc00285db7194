using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>The convex hull of some points. Every test visits them all, so keep them to a few dozen.</summary>
public sealed class HullCollider : ConvexCollider
{
    private readonly Bounds bounds;
    private readonly Vector3[] unitPoints = [];

    public required Vector3[] Points
    {
        get;
        init
        {
            field = value;
            bounds = Bounds.Of(value);
            unitPoints = Array.ConvertAll(value, point => (point - bounds.Centre) / HalfSize);
        }
    }

    private protected override Vector3 HalfSize => Vector3.Max(bounds.Size / 2, new Vector3(0.001f));
    private protected override Vector3 LocalMiddle => Centre + bounds.Centre;

    private protected override Convex ShapeAt(Pose pose, Vector3 scale) =>
        new(ConvexKind.Hull, pose, HalfSize * scale, unitPoints);
}
