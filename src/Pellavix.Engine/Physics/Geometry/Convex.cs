using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pellavix.Engine.Physics.Geometry;

internal enum ConvexKind
{
    Box,
    Capsule,
    Hull,
    Triangle,
}

/// <summary>A placed convex shape. Every collider comes down to these, so casts and contacts are written once.</summary>
internal readonly partial struct Convex : ISupportMappable
{
    private readonly ConvexKind kind;
    private readonly Vector3 halfSize;

    // A hull's points, scaled to fill the box from -1 to 1.
    private readonly Vector3[]? points;

    // A triangle's corners, relative to its middle: small numbers stay exact far from the origin.
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;

    public readonly Pose Pose;
    public readonly Bounds Bounds;

    public Convex(ConvexKind kind, Pose pose, Vector3 halfSize, Vector3[]? points = null)
    {
        (this.kind, Pose, this.halfSize, this.points) = (kind, pose, halfSize, points);
        Bounds = new Bounds(-halfSize, halfSize).Transformed(pose.Matrix);
    }

    public Convex(Vector3 first, Vector3 second, Vector3 third)
    {
        var middle = (first + second + third) / 3;
        kind = ConvexKind.Triangle;
        (a, b, c) = (first - middle, second - middle, third - middle);
        Pose = new Pose(middle, Quaternion.Identity);
        Bounds = Bounds.Of([first, second, third]);
    }

    public Convex At(Pose pose) => new(kind, pose, halfSize, points);

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in points.AsSpan())
            sum += corner;
        point = points is null ? sum : sum / points.Length * halfSize;
    }

    /// <summary>The point that lies furthest along a direction, both in the shape's own frame.</summary>
    private Vector3 Furthest(Vector3 direction) =>
        kind switch
        {
            ConvexKind.Box => Vector3.CopySign(halfSize, direction),
            ConvexKind.Capsule => Unit(direction) * halfSize.X
                + Vectors.Up * MathF.CopySign(halfSize.Y - halfSize.X, direction.Y),
            ConvexKind.Hull => FurthestOf(points, direction * halfSize) * halfSize,
            _ => FurthestOf([a, b, c], direction),
        };

    // The searches ask along directions far shorter than Normalized() accepts.
    private static Vector3 Unit(Vector3 direction) =>
        direction.LengthSquared() > 1e-30f ? Vector3.Normalize(direction) : Vector3.Zero;

    private static Vector3 FurthestOf(ReadOnlySpan<Vector3> corners, Vector3 direction)
    {
        var (best, bestReach) = (corners[0], float.MinValue);
        foreach (var corner in corners)
        {
            var reach = Vector3.Dot(corner, direction);
            if (reach > bestReach)
                (best, bestReach) = (corner, reach);
        }
        return best;
    }
}
