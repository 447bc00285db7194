using System.Runtime.InteropServices;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics;

// Finding where hulls touch the scenery and each other.
public sealed partial class PhysicsWorld
{
    // A hull that overlaps a shape's side by less than this slides past its edge instead of stopping at it.
    private const float GrazeDepth = 0.12f;

    // Metres per second. Slower contacts are at rest, and need no such care.
    private const float GrazeSpeed = 0.5f;

    // The cosine of the angle within which two normals count as those of one face.
    private const float SameFace = 0.7f;

    private readonly Impacts impacts = new();

    private void GatherSurroundings(Body body, in SweptBox region)
    {
        body.Surroundings.Clear();
        body.Yielding.Clear();
        foreach (var solid in Solids)
        {
            if (solid.IsScreen)
                continue;
            if (solid.Body is not { } other || (other != body && !other.IsMoving && !AreJoined(body, other)))
                solid.Gather(region, solid is YieldingCollider ? body.Yielding : body.Surroundings);
        }
    }

    private bool AreJoined(Body first, Body second)
    {
        foreach (var joint in Joints)
        {
            if (joint.Joins(first, second))
                return true;
        }
        return false;
    }

    private void FindContacts()
    {
        for (var i = 0; i < moving.Count; i++)
        {
            var body = moving[i];
            Collide(body, CollectionsMarshal.AsSpan(body.Surroundings));
            if (body.Yielding.Count > 0)
                Knock(body, CollectionsMarshal.AsSpan(body.Yielding));
            for (var j = 0; j < i; j++)
            {
                if (body.Hull.Bounds.Overlaps(moving[j].Hull.Bounds) && !AreJoined(body, moving[j]))
                    Collide(body, moving[j].Hull.Pieces);
            }
        }
        impacts.EndSubStep();
    }

    private void Collide(Body body, ReadOnlySpan<Piece> obstacles)
    {
        foreach (ref readonly var own in body.Hull.Pieces)
        {
            foreach (ref readonly var obstacle in obstacles)
            {
                if (obstacle.Shape.IsPenetratedBy(own.Shape, out var found))
                    AddContact(own, obstacle, found);
            }
        }
    }

    /// <summary>What gives way is knocked down, and is felt only as the momentum that it took.</summary>
    private void Knock(Body body, ReadOnlySpan<Piece> obstacles)
    {
        foreach (ref readonly var own in body.Hull.Pieces)
        {
            foreach (ref readonly var obstacle in obstacles)
            {
                var yielding = (YieldingCollider)obstacle.Owner;
                if (yielding.IsDown(obstacle.Index))
                    continue;
                if (!obstacle.Shape.IsPenetratedBy(own.Shape, out var found))
                    continue;
                var closingSpeed = ClosingSpeed(own, obstacle, found.OnSecond, found.Normal);
                var before = body.Velocity;
                if (!yielding.GivesWay(obstacle.Index, body, found.OnSecond, found.Normal, closingSpeed))
                    AddContact(own, obstacle, found);
                else
                    impacts.Note(own.Owner, obstacle.Owner, found.OnSecond, found.Normal, body.Velocity - before);
            }
        }
    }

    private void AddContact(in Piece own, in Piece obstacle, Penetration found)
    {
        var shape = own.Shape;
        if (ClosingSpeed(own, obstacle, found.OnSecond, found.Normal) > GrazeSpeed)
            SlidePastEdge(own, obstacle, ref shape, ref found);

        var manifold = obstacle.Shape.Manifold(shape, found);
        var otherTwin = obstacle.Owner.Body is { IsMoving: true } other ? other.EnterContact(Solver) : null;
        // The solver knows a pair by these numbers, and a body that has thawed is no longer the scenery that it was.
        var obstacleId = (ulong)obstacle.Owner.Id << 32 | (otherTwin is null ? (uint)obstacle.Index : uint.MaxValue);
        Solver.RegisterContact(
            obstacleId,
            own.Owner.Id,
            otherTwin ?? Solver.NullBody,
            own.Owner.Body!.EnterContact(Solver),
            found.Normal,
            ref manifold
        );

        var point = Vector3.Zero;
        for (var i = 0; i < manifold.Count; i++)
            point += (Vector3)manifold.ManifoldB[i] / manifold.Count;
        var closingSpeed = ClosingSpeed(own, obstacle, point, found.Normal);
        impacts.Note(own.Owner, obstacle.Owner, point, found.Normal, closingSpeed);
        impacts.Note(obstacle.Owner, own.Owner, point, -found.Normal, closingSpeed);
    }

    /// <summary>
    /// Scraping along a row of shapes, a hull meets each one's end before its side, and would stop dead. Pushed a little
    /// further in, it shows whether sideways is the easier way out.
    /// </summary>
    private static void SlidePastEdge(in Piece own, in Piece obstacle, ref Convex hull, ref Penetration found)
    {
        var further = hull.At(hull.Pose with { Position = hull.Pose.Position - found.Normal * GrazeDepth });
        if (
            obstacle.Shape.IsPenetratedBy(further, out var deeper)
            && deeper.Depth < GrazeDepth
            && Vector3.Dot(deeper.Normal, found.Normal) < SameFace
            // Or a hull that already slides along a side would be handed the end instead.
            && ClosingSpeed(own, obstacle, found.OnSecond, deeper.Normal)
                < ClosingSpeed(own, obstacle, found.OnSecond, found.Normal)
        )
            (hull, found) = (further, deeper);
    }

    private static float ClosingSpeed(in Piece own, in Piece obstacle, Vector3 point, Vector3 normal)
    {
        return Vector3.Dot(VelocityOf(obstacle.Owner.Body) - VelocityOf(own.Owner.Body), normal);

        Vector3 VelocityOf(Body? body) => body?.VelocityAtArm(point - body.SimulatedCentre) ?? default;
    }
}
