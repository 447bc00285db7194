using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics;

// Casts find the nearest solid collider, where its object is now. They pass through trigger volumes, and out of a
// shape that they start in.
public sealed partial class PhysicsWorld
{
    // Longer than any world, and a finite stand-in for "no limit".
    private const float LongestCast = 20_000;

    private readonly List<Piece> inTheWay = [];

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        out CastHit hit,
        LayerMask? layers = null,
        Body? ignored = null
    ) => SphereCast(origin, 0, direction, distance, out hit, layers, ignored);

    public bool Linecast(Vector3 from, Vector3 to, out CastHit hit, LayerMask? layers = null, Body? ignored = null) =>
        Raycast(from, to - from, Vector3.Distance(from, to), out hit, layers, ignored);

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        out CastHit hit,
        LayerMask? layers = null,
        Body? ignored = null
    )
    {
        (direction, distance) = (direction.Normalized(), MathF.Min(distance, LongestCast));
        var path = new SweptBox(origin, direction * distance, new Vector3(radius));
        Gather(path, direction == Vector3.Zero ? default : layers ?? LayerMask.All, ignored);
        return Piece.Cast(inTheWay, origin, radius, direction, distance, out hit);
    }

    /// <summary>Whether a ball touches or lies within a solid collider; unlike a cast, it finds the shape it starts in.</summary>
    public bool CheckSphere(Vector3 centre, float radius, LayerMask? layers = null, Body? ignored = null)
    {
        var ball = new Convex(ConvexKind.Capsule, new Pose(centre, Quaternion.Identity), new Vector3(radius));
        Gather(new SweptBox(centre, Vector3.Zero, new Vector3(radius)), layers ?? LayerMask.All, ignored);
        foreach (var piece in inTheWay)
        {
            if (piece.Shape.Overlaps(ball))
                return true;
        }
        return false;
    }

    private void Gather(in SweptBox region, LayerMask mask, Body? ignored)
    {
        inTheWay.Clear();
        foreach (var solid in Solids)
        {
            if (mask.Contains(solid.Object.Layer) && (ignored is null || solid.Body != ignored))
                solid.Gather(region, inTheWay);
        }
    }
}
