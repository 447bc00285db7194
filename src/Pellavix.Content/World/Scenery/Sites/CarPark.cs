/*
 * Lays out two car parks: painted bays, planted islands, lamps, hedges and a shop. Build walks
 * Rows, the table from which the public Bays are derived too, so the paint and the poses that
 * others read agree. FurnishBeachLot works out its own rows but shares PaintRow and BuildIsland.
 * Rows must stay declared above Bays, because static fields are initialised in textual order and
 * Bays reads Rows.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

public static class CarPark
{
    /// <summary>How wide and how long a bay is.</summary>
    public static readonly Vector2 BaySize = new(3.2f, 6);

    /// <summary>
    /// Must stay odd. Bays counts from -29 / 2, which truncates to -14, up to 14, symmetrical about
    /// the middle on which PaintRow centres its paint. With 28 the poses would run from -14 to 13
    /// and sit half a bay off the lines.
    /// </summary>
    private const int BaysPerRow = 29;

    /// <summary>The middle bay of each row, from the south.</summary>
    private static readonly Pose[] Rows =
    [
        .. from row in new (float North, float Heading)[]
        {
            (-41, 180),
            (-18, 0),
            (-12, 180),
            (12, 0),
            (18, 180),
            (41, 0),
        }
        select new Pose(Lots.CarPark.Centre + Vectors.Forward * row.North, row.Heading),
    ];

    /// <summary>The middle of every painted bay, facing the way a car drives into it. The aisles run east.</summary>
    public static readonly IReadOnlyList<Pose> Bays =
    [
        .. from row in Rows
        from bay in Enumerable.Range(-BaysPerRow / 2, BaysPerRow)
        select row with
        {
            Position = row.Position + Vectors.Right * bay * BaySize.X,
        },
    ];

    internal static void Build(Estate estate)
    {
        var (lot, centre) = (Lots.CarPark, new Pose(Lots.CarPark.Centre, 0));
        foreach (var row in Rows)
            PaintRow(estate, row, BaysPerRow);
        // The corners of this outline are the ends of the two double rows. A depth of 30 gives 15
        // north and south, midway between the rows at 12 and 18; the extra 3.4 of width starts
        // each island, 3 wide, 0.2 beyond the last bay.
        foreach (var end in new Plan(BaysPerRow * BaySize.X + 3.4f, 30).Outline(0))
            BuildIsland(estate, centre.Moved(end));

        var (hall, name) = (new Plan(75, 30), Signage.Banner("SUNNY MART", Palette.Orange, Palette.Chalk));
        var shop = centre.Moved(Vectors.Right * (lot.Size.X / 2 + hall.Front + 4)).Position;
        estate.TryStand(LowRises.Store(estate.NewProp(), hall, name), new Pose(shop, -90));
        var parking = new Sign(SignDesign.Notice, "P", Palette.Blue, Palette.Chalk);
        estate.TryStand(
            Signage.Signpost(estate.NewProp(), 2.4f, 2.6f, parking),
            new Pose(lot.Centre + new Vector3(-lot.Size.X / 2 - 4, 0, -13), -90)
        );

        var lamp = StreetFurniture.StreetLamp(estate.NewProp());
        var trees = estate.Variants(3, prop => Trees.Broadleaf(prop, Trees.LeafGreen));
        foreach (var heading in (ReadOnlySpan<float>)[0, 180])
        {
            // Heading 180 turns the same offsets to the north side. Outwards from the lot come
            // lamps at 1.5, the hedge at 2.9 and trees at 5.5, which x + 12 sets halfway between
            // lamps.
            var edge = new Pose(lot.Centre, heading).Moved(Vectors.Forward * -(lot.Size.Y / 2 + 1.5f));
            for (var x = -48; x <= 48; x += 24)
            {
                estate.TryStand(lamp, edge.Moved(Vectors.Right * x));
                estate.TryPlant(estate.Random.Pick(trees), edge.Moved(new Vector3(x + 12, 0, -4)).Position, verge: 1);
            }
            var hedge = estate.NewProp();
            hedge.Hedge(new Plan(lot.Size.X, 1.4f), 1.3f, Trees.DeepGreen);
            estate.Put(
                hedge.Build(new Vector2(lot.Size.X, 1.4f)),
                estate.Grounded(edge.Moved(Vectors.Forward * -1.4f))
            );
        }
    }

    /// <summary>The north of the lot stays open, for the caravan and the way to the portals.</summary>
    internal static void FurnishBeachLot(Estate estate)
    {
        const int Across = 8;
        var lot = Lots.BeachLot;
        PaintRow(estate, new Pose(lot.Centre with { X = lot.East - 4 }, 90), bays: 20);
        var middle = lot.Centre + new Vector3(-5, 0, -17);
        foreach (var heading in (ReadOnlySpan<float>)[0, 180])
        {
            var half = new Pose(middle, heading);
            // Half a bay length back from the middle, so that the two rows meet nose to nose
            // there.
            PaintRow(estate, half.Moved(Vectors.Forward * -BaySize.Y / 2), Across);
            BuildIsland(estate, half.Moved(Vectors.Right * (Across * BaySize.X / 2 + 1.7f)));
        }
    }

    private static void PaintRow(Estate estate, Pose middle, int bays)
    {
        // It starts and ends half a line beyond the bays, so that the outermost lines are as wide as the others.
        const float Overlap = 0.04f;
        var (prop, corners) = (estate.NewProp(), new Plan((bays + 2 * Overlap) * BaySize.X, BaySize.Y).Outline(0.01f));
        prop.Sight = Sight.Skyline;
        // Across the row the texture coordinate counts bays, so the pattern repeats once in each.
        // It runs from -0.04 to bays + 0.04 to match the quad, which reaches 0.128 past the bays
        // at either end.
        prop.Pen(Rgba.White, Finish.BayLines)
            .Quad(corners[2], corners[1], corners[0], corners[3], new(-Overlap, 0), new(bays + Overlap, 0.99f));
        estate.Put(prop.Build(Vector2.Zero), middle);
    }

    /// <summary>A planted bed with a lamp, at the end of a double row.</summary>
    private static void BuildIsland(Estate estate, Pose middle)
    {
        var (prop, bed) = (estate.NewProp(), new Plan(3, 2 * BaySize.Y, Corner: Corner.Cut));
        prop.Block(bed, -0.2f, 0.3f, Palette.Concrete);
        prop.Lid(bed.Grown(-0.25f), 0.33f, Trees.DeepGreen);
        prop.Solid(Vector3.Zero, new Vector3(bed.Width - 0.4f, 0.6f, bed.Depth - 0.6f));
        estate.Put(prop.Build(bed.Size), middle);
        estate.Put(Trees.Palm(estate.NewProp(), 8), middle);
        var lamp = StreetFurniture.StreetLamp(estate.NewProp());
        // These headings ignore that of the pose passed in, so the lamps land on the bed, 12 deep,
        // only while callers pass a heading of 0 or 180.
        foreach (var heading in (ReadOnlySpan<float>)[0, 180])
            estate.Put(lamp, new Pose(middle.Position, heading).Moved(Vectors.Forward * 4));
    }
}
