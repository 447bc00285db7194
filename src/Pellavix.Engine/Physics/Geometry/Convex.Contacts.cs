using Jitter2.Collision;

namespace Pellavix.Engine.Physics.Geometry;

/// <summary>How two shapes overlap. Moving the second along the normal by the depth parts them.</summary>
internal readonly record struct Penetration(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal, float Depth);

// Overlaps between two shapes.
internal readonly partial struct Convex
{
    // A shape that dips less than this into a triangle's plane is sliding over it, not hitting its edge.
    private const float SlidingDepth = 0.1f;

    public bool Overlaps(in Convex other) =>
        Bounds.Overlaps(other.Bounds)
        && NarrowPhase.Overlap(this, other, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

    public bool IsPenetratedBy(in Convex other, out Penetration found)
    {
        found = default;
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (kind != ConvexKind.Triangle)
            return FindPenetration(other, out found);

        var face = Unit(Vector3.Cross(b - a, c - a));
        var height = Vector3.Dot(other.Pose.Position - Pose.Position, face);
        face = height < 0 ? -face : face;
        var down = other.Pose.Rotation.Unrotate(-face);
        var dip = Vector3.Dot(other.Furthest(down), down) - MathF.Abs(height);
        if (dip <= 0 || !FindPenetration(other, out found))
            return false;
        if (dip < SlidingDepth)
            found = found with { Normal = face };
        return true;
    }

    /// <summary>Spreads a penetration over the area that touches, so that a flat side rests flat.</summary>
    public CollisionManifold Manifold(in Convex other, in Penetration found)
    {
        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            this,
            other,
            Pose.Rotation,
            other.Pose.Rotation,
            Pose.Position,
            other.Pose.Position,
            found.OnFirst,
            found.OnSecond,
            found.Normal
        );
        return manifold;
    }

    private bool FindPenetration(in Convex other, out Penetration found)
    {
        var overlaps = NarrowPhase.MprEpa(
            this,
            other,
            Pose.Rotation,
            other.Pose.Rotation,
            Pose.Position,
            other.Pose.Position,
            out var onFirst,
            out var onSecond,
            out var normal,
            out var depth
        );
        found = new Penetration(onFirst, onSecond, normal, depth);
        return overlaps && MathF.Abs(found.Normal.LengthSquared() - 1) < 0.01f;
    }
}
