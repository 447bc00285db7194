/*
 * Carries one convex shape with the collider, surface and index it came from, and casts rays or
 * balls against a gathered list of them. The static cast filters by bounds, then has each
 * remaining piece test itself and keeps the nearest hit. Direction must have unit length, since
 * distances are compared with the reach as they stand.
 */
using System.Runtime.InteropServices;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Engine.Physics.Geometry;

/// <summary>One convex part of a collider. The index tells it from the collider's other parts.</summary>
internal readonly struct Piece(in Convex shape, Collider owner, Surface surface, int index)
{
    public readonly Convex Shape = shape;
    public readonly Collider Owner = owner;
    public readonly Surface Surface = surface;
    public readonly int Index = index;

    /// <summary>Finds the nearest piece in the way of a ball, or of a ray if the radius is zero.</summary>
    public static bool Cast(
        List<Piece> pieces,
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        out CastHit hit
    )
    {
        hit = default;
        var path = new SweptBox(origin, direction * reach, new Vector3(radius));
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            // Each hit shortens the reach: from 10, hits at 6, 8 and 4 leave 6, then 6, then 4.
            // The path keeps its full length, so it only rules pieces out.
            if (
                path.Touches(piece.Shape.Bounds)
                && piece.Cast(origin, radius, direction, out var found)
                && found.Distance <= reach
            )
                (hit, reach) = (found, found.Distance);
        }
        return hit.Collider is not null;
    }

    private bool Cast(Vector3 origin, float radius, Vector3 direction, out CastHit hit)
    {
        bool hits;
        float distance;
        Vector3 point,
            normal;
        if (radius > 0)
        {
            // With all half sizes equal, the capsule's straight part is zero long, leaving a ball.
            var ball = new Convex(ConvexKind.Capsule, new Pose(origin, Quaternion.Identity), new Vector3(radius));
            // An overlap at the start gives zero, so the ball passes out of shapes it starts in.
            hits = Shape.Sweep(ball, direction, out distance, out point, out normal) && distance > 0;
        }
        else
        {
            hits = Shape.Raycast(origin, direction, out distance, out normal);
            point = origin + direction * distance;
        }
        // Filled even on a miss, so the result must be checked before the hit is used.
        hit = new CastHit(point, normal, distance, Owner, Surface);
        return hits;
    }
}
