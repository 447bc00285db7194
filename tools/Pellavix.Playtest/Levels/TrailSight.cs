using Pellavix.Content.World;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

/// <summary>
/// A level's route arrows as a player makes them out from the driver's seat: the chevrons on the road, and the boards
/// of chevrons that stand at a turning. It knows no more of the way than it has seen, and sees nothing that is too far,
/// behind it or hidden by scenery.
/// </summary>
public sealed class TrailSight
{
    /// <summary>In metres: further off, a chevron is a smudge.</summary>
    private const float Range = 120;

    /// <summary>In degrees either side of straight ahead.</summary>
    private const float FieldOfView = 75;

    /// <summary>In metres: wider than any gap of the trail, narrower than a block.</summary>
    private const float LongestGap = 45;

    /// <summary>In metres: beyond what it has seen, a player expects the road to go on a little.</summary>
    private const float RunOut = 20;

    /// <summary>In metres above the road.</summary>
    private const float EyeHeight = 1.2f;

    /// <summary>A chevron is two quads of four corners: its tail and middle on one wing, then its tip and middle.</summary>
    private const int Corners = 8;

    private readonly Scene scene;
    private readonly Chevron[] trail;
    private readonly Chevron[] boards;
    private readonly bool[] seen;

    /// <param name="Pointing">Flat and of unit length.</param>
    private readonly record struct Chevron(Vector3 Middle, Vector3 Pointing);

    public TrailSight(Scene scene)
    {
        this.scene = scene;
        var arrows = scene.Roots.SelectMany(root => root.Tree()).First(item => item.Name == "RouteArrows");
        List<Chevron> onRoad = [],
            standing = [];
        foreach (var renderer in arrows.FindBelow<MeshRenderer>())
        {
            var corners = Array.ConvertAll(renderer.Mesh.Positions, renderer.Object.ToWorld);
            for (var first = 0; first + Corners <= corners.Length; first += Corners)
            {
                var (tip, middle, wing) = (
                    corners[first + 2],
                    corners[first + 3],
                    corners[first + 6] - corners[first + 3]
                );
                // A board's panel is made of plain boxes, whose corners fall into no such pattern.
                var isChevron =
                    middle == corners[first + 4]
                    && tip == corners[first + 5]
                    && Vector3.Distance(corners[first + 1] + wing, middle) < 0.01f;
                if (!isChevron)
                    continue;
                var chevron = new Chevron(middle, (tip - middle).Flat().Normalized());
                (MathF.Abs(wing.Y) > wing.Flat().Length() ? standing : onRoad).Add(chevron);
            }
        }
        (trail, boards, seen) = ([.. onRoad], [.. standing], new bool[onRoad.Count]);
    }

    /// <summary>
    /// The way ahead in the right-hand lane, from the last chevron passed along those seen, and round a turning that a
    /// board in sight announces or through the finish, and then a little way straight on.
    /// </summary>
    public Route Ahead(Glimpse car)
    {
        var (eye, chain) = Seen(car);
        // The trail lies in the right-hand lane already; what is made out of the car, a board or the arch is not.
        if (chain.Count == 0)
            chain.Add(InLane(new Chevron(car.Position, car.Forward.Flat().Normalized())));
        if (Announced(eye, car, chain[^1]) is { } turning)
            chain.AddRange(turning.Select(InLane));
        else if (FinishAhead(eye, car, chain[^1]) is { } finish)
            chain.Add(InLane(finish));
        return Through(chain);
    }

    /// <summary>
    /// The way as the chevrons in sight lie, from the last one passed, and through the finish when it is in sight: what
    /// a player makes of the trail who knows nothing of lanes or junctions. Null while no chevron near is in sight.
    /// </summary>
    public Route? AsLaid(Glimpse car)
    {
        var (eye, chain) = Seen(car);
        if (chain.Count == 0)
            return null;
        if (FinishAhead(eye, car, chain[^1]) is { } finish)
            chain.Add(finish);
        return Through(chain);
    }

    /// <summary>In metres ahead: the nearest turn board in sight, which says to slow down for a turning.</summary>
    public float? BoardAhead(Glimpse car)
    {
        var eye = car.Position + Vectors.Up * EyeHeight;
        var ahead = boards.Where(board => InSight(eye, car, board.Middle)).Select(board => car.ToLocal(board.Middle).Z);
        return ahead.Where(z => z > 0).Cast<float?>().Min();
    }

    private (Vector3 Eye, List<Chevron> Chain) Seen(Glimpse car)
    {
        var eye = car.Position + Vectors.Up * EyeHeight;
        for (var i = 0; i < trail.Length; i++)
            seen[i] = seen[i] || InSight(eye, car, trail[i].Middle);

        List<Chevron> chain = [];
        for (var next = Start(car); next is { } at; next = Next(chain[^1], chain))
            chain.Add(trail[at]);
        return (eye, chain);
    }

    private bool InSight(Vector3 eye, Glimpse car, Vector3 point)
    {
        var offset = car.ToLocal(point);
        if (offset.Length() > Range || MathF.Abs(offset.Heading()) > FieldOfView)
            return false;
        // Short of the chevron itself, so that what it is painted on does not hide it.
        var (lifted, reach) = (point + Vectors.Up * 0.3f, offset.Length());
        var shortOf = Vector3.Lerp(eye, lifted, MathF.Max(reach - 1, 0) / MathF.Max(reach, 1));
        return !scene.Physics.Linecast(eye, shortOf, out _, Layers.Sight);
    }

    /// <summary>The chevron seen nearest behind the car that points its way, or the nearest ahead.</summary>
    private int? Start(Glimpse car)
    {
        var forward = car.Forward.Flat().Normalized();
        var (best, bestScore) = ((int?)null, float.PositiveInfinity);
        for (var i = 0; i < trail.Length; i++)
        {
            var offset = car.ToLocal(trail[i].Middle);
            if (!seen[i] || offset.Length() > LongestGap || Vector3.Dot(trail[i].Pointing, forward) < 0.3f)
                continue;
            var score = offset.Z <= 0 ? -offset.Z : LongestGap + offset.Z;
            if (score < bestScore)
                (best, bestScore) = (i, score);
        }
        return best;
    }

    /// <summary>The nearest chevron seen beyond this one that carries on its way.</summary>
    private int? Next(Chevron from, List<Chevron> chain)
    {
        var (best, bestDistance) = ((int?)null, LongestGap);
        for (var i = 0; i < trail.Length; i++)
        {
            var step = (trail[i].Middle - from.Middle).Flat();
            var distance = step.Length();
            if (
                seen[i]
                && distance < bestDistance
                && Vector3.Dot(step, from.Pointing) > 1
                && Vector3.Dot(trail[i].Pointing, from.Pointing) > -0.2f
                && !chain.Contains(trail[i])
            )
                (best, bestDistance) = (i, distance);
        }
        return best;
    }

    /// <summary>
    /// When a board in sight says that the next junction beyond the last chevron seen is a turning: the way into that
    /// junction and out of it on the side that the board points to.
    /// </summary>
    private Chevron[]? Announced(Vector3 eye, Glimpse car, Chevron last)
    {
        foreach (var board in boards)
        {
            if (!InSight(eye, car, board.Middle))
                continue;
            var junction = Land.Shared.Roads.Junctions.MinBy(junction =>
                Vector3.DistanceSquared(junction.Position.Flat(), board.Middle.Flat())
            )!;
            var toJunction = (junction.Position - last.Middle).Flat();
            if (Vector3.Dot(toJunction, last.Pointing) < 0 || toJunction.Length() > LongestGap + junction.Radius)
                continue;
            var centre = junction.Position with { Y = last.Middle.Y };
            return
            [
                new Chevron(centre, Vector3.Lerp(last.Pointing, board.Pointing, 0.5f).Normalized()),
                new Chevron(centre + board.Pointing * (junction.Radius + 20), board.Pointing),
            ];
        }
        return null;
    }

    /// <summary>The finish's arch, when it is in sight a little beyond the last chevron seen.</summary>
    private Chevron? FinishAhead(Vector3 eye, Glimpse car, Chevron last)
    {
        var line = scene.FindTagged(Tags.FinishPoint)?.Position;
        return line is { } at && InSight(eye, car, at) && Vector3.Distance(at, last.Middle) < LongestGap
            ? new Chevron(at, last.Pointing)
            : null;
    }

    /// <summary>Curves from chevron to chevron, each leaving the way it points.</summary>
    private static Route Through(List<Chevron> lanes)
    {
        var points = new List<Vector3>();
        points.Add(lanes[0].Middle);
        foreach (var (from, to) in lanes.Zip(lanes.Skip(1)))
        {
            for (var step = 1; step <= 8; step++)
                points.Add(Bezier.Between(from.Middle, from.Pointing, to.Middle, to.Pointing, step / 8f));
        }
        points.Add(lanes[^1].Middle + lanes[^1].Pointing * RunOut);
        return new Route(points);
    }

    /// <summary>From the middle of the road into its right-hand lane.</summary>
    private static Chevron InLane(Chevron chevron)
    {
        var lane = Land.Shared.Roads.Nearest(chevron.Middle).Road.Kind.LaneOffset;
        return chevron with { Middle = chevron.Middle + Vector3.Cross(Vectors.Up, chevron.Pointing) * lane };
    }
}
