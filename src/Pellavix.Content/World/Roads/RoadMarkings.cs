/*
 * Turns the road network into coloured bands lying along the roads. The constructor does all the
 * painting: it marks each road, its ends first and then its lines and any kerbs, and adds the
 * chequers and staging lanes at fixed places. Everything collects in one shared PatchBuilder,
 * which Build turns into patches with a limited draw distance.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Roads;

/// <summary>Paints the roads. Paint is geometry, not texture, which keeps it sharp at a glancing angle.</summary>
internal sealed class RoadMarkings
{
    private const float DrawDistance = 260;
    private const float LineWidth = 0.17f;
    private const float DashLength = 3.5f;
    private const float DashPitch = 11;
    private const float CrossingLength = 3.2f;

    /// <summary>The circuit has kerbs wherever it bends more tightly than this radius.</summary>
    private const float KerbRadius = 150;

    private static readonly Rgba White = Rgba.Hex(0xECEBE4);
    private static readonly Rgba Yellow = Rgba.Hex(0xF0C23C);
    private static readonly Rgba Red = Rgba.Hex(0xD8372E);
    private static readonly Rgba Black = Rgba.Hex(0x222327);
    private static readonly Rgba Rubber = Rgba.Hex(0x484950);

    /// <summary>
    /// Painted on both sides at 0.19 m, two stripes 0.17 m wide leave a gap of 0.21 m between them.
    /// </summary>
    private static readonly Line DoubleYellow = new(0.19f, Yellow);

    /// <summary>A line off the centre is painted on both sides.</summary>
    // csharpier-ignore
    private static readonly Dictionary<RoadKind, Line[]> Lines = new()
    {
        [RoadKinds.Highway] = [DoubleYellow, new(4.2f, White, IsDashed: true), new(8.2f, White)],
        [RoadKinds.Boulevard] = [DoubleYellow, new(4.4f, White, IsDashed: true)],
        [RoadKinds.Street] = [DoubleYellow],
        [RoadKinds.Lane] = [new(0, White, IsDashed: true)],
        [RoadKinds.Country] = [new(0, Yellow, IsDashed: true), new(4.9f, White)],
        [RoadKinds.Pass] = [DoubleYellow, new(4.9f, White)],
        [RoadKinds.Circuit] = [new(6.2f, White)],
        [RoadKinds.DragStrip] = [new(0, Yellow), new(8.3f, White)],
        [RoadKinds.Dirt] = [],
    };

    /// <summary>
    /// Shared by all the painting methods. Draw distance is set on whole chunks, so the chunk size
    /// also decides how much paint comes and goes together.
    /// </summary>
    private readonly PatchBuilder paint = new(new Material { DecalLayer = 2 }, chunkSize: 192);

    public RoadMarkings(Land land)
    {
        foreach (var road in land.Roads.Roads)
            Mark(road);
        PaintChequers(land.PoseOf(Places.CircuitStart), halfWidth: 6);
        PaintChequers(land.PoseOf(Places.DragFinish), halfWidth: 8);
        PaintStagingLanes(land.PoseOf(Places.DragStart));
    }

    public IEnumerable<Patch> Build() => paint.Build().Select(patch => patch with { DrawDistance = DrawDistance });

    private void Mark(Road road)
    {
        // MarkEnd paints as well as measures, so call it just once for each end.
        var (from, to) = (MarkEnd(road, road.From), road.Length - MarkEnd(road, road.To));
        var stations = Stations.Along(road.Centre, road.From.Radius, road.Length - road.To.Radius);
        // The road's own stations, so that the paint lies exactly in its facets. Only the level ends differ.
        (stations[0], stations[^1]) = (Stations.At(road.Centre, from), Stations.At(road.Centre, to));
        // The ends must be in place by now, because the lift is worked out from neighbouring
        // positions.
        stations = ClearOfFolds(stations, road.Kind.HalfWidth);
        // Dashes are measured along the lifted stations, not the road's centre, so that they get
        // the same lift as the solid lines.
        var facets = new Route(stations.Select(station => station.Position));
        // A kind without an entry in Lines would throw here, which is why Dirt has an empty one.
        foreach (var line in Lines[road.Kind])
        {
            // A centre line is painted once; mirroring an offset of 0 would lay two bands in the
            // same place.
            foreach (var offset in line.Offset == 0 ? [0] : new[] { -line.Offset, line.Offset })
            {
                var runs = line.IsDashed ? Dashes(facets, DashLength, DashPitch) : [stations];
                foreach (var run in runs)
                    paint.Band(run, offset - LineWidth / 2, offset + LineWidth / 2, line.Colour);
            }
        }
        if (road.Kind == RoadKinds.Circuit)
            PaintKerbs(road);
    }

    /// <summary>A facet that both turns and climbs is folded along its diagonal, by a few centimetres that would swallow the paint.</summary>
    private static Station[] ClearOfFolds(Station[] stations, float halfWidth)
    {
        return
        [
            .. stations.Select(
                (station, i) =>
                    station with
                    {
                        Position = station.Position + Vectors.Up * MathF.Max(FoldBefore(i), FoldBefore(i + 1)),
                    }
            ),
        ];

        // The fold in the facet that ends at station i. A slope of 0.1, forwards differing by 0.1
        // and a half width of 5 m give 0.1 × 0.1 × 5 × 0.6 = 0.03 m. Each station takes the larger
        // fold of its two facets.
        float FoldBefore(int i)
        {
            // No facet lies before the first station or after the last.
            if (i == 0 || i == stations.Length)
                return 0;
            var gradient = MathF.Abs((stations[i].Position - stations[i - 1].Position).Normalized().Y);
            return gradient * Vector3.Distance(stations[i].Forward, stations[i - 1].Forward) * halfWidth * 0.6f;
        }
    }

    /// <summary>Paints what belongs at one end of a road, and returns how far from the junction its lines begin.</summary>
    private float MarkEnd(Road road, Junction junction)
    {
        var isInTown =
            junction.Roads.Count(arm => arm.Kind.Pavement > 0) > 1
            && junction.Roads.All(arm => arm.Kind != RoadKinds.Highway);
        // Zero carries the lines on to the middle of the junction. In town even the road running
        // through stops short, to leave room for its crossing.
        if (!isInTown && HasRightOfWay(road, junction))
            return 0;
        if (junction.Roads.Count < 3 || road.Kind == RoadKinds.Dirt)
            return junction.Radius;

        var (mouth, half) = (RoadSurfaces.Mouth(road, junction), road.Kind.HalfWidth);
        // In town the stop line lies beyond the crossing, 3.2 + 1.4 = 4.6 m from the mouth.
        var stop = isInTown ? CrossingLength + 1.4f : 0;
        if (isInTown)
        {
            const float Stripe = 0.6f;
            // Stepping by two leaves gaps as wide as the stripes and keeps them centred: a half
            // width of 5 m gives 7 stripes, from -3.9 m to 3.9 m.
            var stripes = (int)(half / Stripe) - 1;
            for (var i = -stripes; i < stripes; i += 2)
                PaintBox(mouth, (i + 0.5f) * Stripe, 0, new Vector2(Stripe, CrossingLength), White);
        }
        // Covers only the left of the road as seen from the mouth: with a half width of 5 m, from
        // -4.4 m to -0.3 m.
        PaintBox(mouth, 0.6f - half, stop, new Vector2(half - 0.9f, 0.5f), White);
        return junction.Radius + stop;
    }

    /// <summary>The first road that runs on through a junction, under one name or at one width, keeps its lines.</summary>
    private static bool HasRightOfWay(Road road, Junction junction)
    {
        IEnumerable<IEnumerable<Road>> alike =
        [
            .. junction.Roads.GroupBy(arm => arm.Name),
            .. junction.Roads.GroupBy(arm => arm.Kind.Width),
        ];
        // Names are tried before widths, and the first group of exactly two decides alone. Three
        // arms of equal width make no pair, and with no pair at all no road has right of way.
        return alike.FirstOrDefault(arms => arms.Count() == 2)?.Contains(road) == true;
    }

    /// <summary>
    /// Stretches or squeezes the pitch to fit a whole number of dashes, with half a pitch left at
    /// each end. A 100 m line gets 9 dashes 11.1 m apart, the first from about 3.8 m to 7.3 m; one
    /// of 5.5 m or less gets none.
    /// </summary>
    private static IEnumerable<Station[]> Dashes(Route line, float length, float pitch)
    {
        var count = (int)MathF.Round(line.Length / pitch);
        for (var i = 0; i < count; i++)
        {
            var middle = (i + 0.5f) * line.Length / count;
            yield return [Stations.At(line, middle - length / 2), Stations.At(line, middle + length / 2)];
        }
    }

    private void PaintKerbs(Road road)
    {
        const float Block = 2.5f;
        var half = road.Kind.HalfWidth;
        for (var i = 0; (i + 1) * Block < road.Length; i++)
        {
            // The curvature at a block's start decides for the whole block, on both sides of the
            // road.
            if (MathF.Abs(road.Centre.CurvatureAt(i * Block)) < 1 / KerbRadius)
                continue;
            Station[] block = [Stations.At(road.Centre, i * Block), Stations.At(road.Centre, (i + 1) * Block)];
            // Turning the block round lets the same right-hand offsets reach the opposite edge.
            // Colours follow the block's number along the road, so skipped blocks don't disturb
            // the alternation.
            foreach (var side in new[] { block, block.Backwards() })
                paint.Band(side, half - 1.15f, half + 0.4f, i % 2 == 0 ? Red : White);
        }
    }

    /// <summary>
    /// Three rows of one-metre squares, from 1 m behind the line to 2 m past it, and twice
    /// halfWidth across.
    /// </summary>
    private void PaintChequers(Pose line, int halfWidth)
    {
        for (var row = -1; row < 2; row++)
        {
            for (var column = -halfWidth; column < halfWidth; column++)
                PaintBox(
                    new(line.Position, line.Right),
                    column,
                    row,
                    Vector2.One,
                    (row + column) % 2 == 0 ? White : Black
                );
        }
    }

    /// <summary>The start line, and the rubber that years of launches have left beyond it.</summary>
    private void PaintStagingLanes(Pose line)
    {
        var start = new Station(line.Position, line.Right);
        foreach (var lane in new[] { -RoadKinds.DragStrip.LaneOffset, RoadKinds.DragStrip.LaneOffset })
        {
            // Starts 0.6 m back, so that its far edge lies on the start position.
            PaintBox(start, lane - 3.8f, -0.6f, new Vector2(7.6f, 0.6f), White);
            // These are left edges: with tracks 0.5 m wide, they lie evenly from 0.55 m to 1.05 m
            // either side of the lane's middle.
            foreach (var wheel in new[] { -1.05f, 0.55f })
                PaintBox(start, lane + wheel, 0.5f, new Vector2(0.5f, 70), Rubber);
        }
    }

    /// <summary>A level rectangle, from its near left corner.</summary>
    private void PaintBox(Station origin, float left, float ahead, Vector2 size, Rgba colour)
    {
        // Two stations make a single facet, so a box runs straight ahead from its origin and
        // doesn't follow the road's bends.
        paint.Band([Ahead(ahead), Ahead(ahead + size.Y)], left, left + size.X, colour);

        Station Ahead(float metres) => origin with { Position = origin.Position + origin.Forward * metres };
    }

    private readonly record struct Line(float Offset, Rgba Colour, bool IsDashed = false);
}
