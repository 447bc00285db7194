using Jitter2.Collision;

namespace Pellavix.Engine.Physics.Geometry;

// Rays and moving shapes against one shape.
internal readonly partial struct Convex
{
    // In parts of an edge: neighbouring triangles overlap by this much, so that no ray finds the seam.
    private const float SeamTolerance = 1e-4f;

    /// <summary>A ray that starts inside the shape misses it. A triangle is hit from either side.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin -= Pose.Position;
        if (kind == ConvexKind.Triangle)
            return RaycastTriangle(origin, direction, out distance, out normal);

        (origin, direction) = (Pose.Rotation.Unrotate(origin), Pose.Rotation.Unrotate(direction));
        var hits =
            kind == ConvexKind.Box
                ? RaycastBox(origin, direction, out distance, out normal)
                : RaycastAny(origin, direction, out distance, out normal);
        normal = Pose.Rotation.Rotate(normal);
        return hits && distance > 0;
    }

    /// <summary>Moves another shape at this one. The time is in lengths of the move, and zero if they overlap already.</summary>
    public bool Sweep(in Convex mover, Vector3 move, out float time, out Vector3 point, out Vector3 normal)
    {
        var hits = NarrowPhase.Sweep(
            this,
            mover,
            Pose.Rotation,
            mover.Pose.Rotation,
            Pose.Position,
            mover.Pose.Position,
            Vector3.Zero,
            move,
            out var ownPoint,
            out _,
            out var outwards,
            out time
        );
        (point, normal) = (ownPoint, outwards);
        return hits;
    }

    private bool RaycastAny(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hits = NarrowPhase.RayCast(this, origin, direction, out distance, out var outwards);
        normal = outwards;
        return hits;
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var exit = Vector3.CopySign(halfSize, direction);
        var (near, far) = ((-exit - origin) / direction, (exit - origin) / direction);
        var axis = near.Y > near.X ? 1 : 0;
        axis = near.Z > near[axis] ? 2 : axis;
        distance = near[axis];
        normal = Vector3.Zero.WithElement(axis, -MathF.CopySign(1, direction[axis]));
        return distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }

    private bool RaycastTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (ab, ac, fromA) = (b - a, c - a, origin - a);
        var face = Vector3.Cross(ab, ac);
        var facing = -Vector3.Dot(direction, face);
        var across = Vector3.Cross(fromA, direction);
        var (u, v) = (Vector3.Dot(ac, across) / facing, -Vector3.Dot(ab, across) / facing);
        distance = Vector3.Dot(fromA, face) / facing;
        var hits = distance >= 0 && u >= -SeamTolerance && v >= -SeamTolerance && u + v <= 1 + SeamTolerance;
        normal = hits ? Unit(face * facing) : default;
        return hits;
    }
}
