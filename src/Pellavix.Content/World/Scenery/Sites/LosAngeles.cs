/*
 * Builds the places in Los Angeles that stand at set spots instead of filling a street. BuildHouse
 * is separate from Build and hands the pose of its gateway to the caller, after keeping the ground
 * around it clear. Build places the pier and lighthouse, then runs the beach, the lot's
 * surroundings, the docks and the park in turn. Shore turns a distance north and a distance from
 * the waterline into a position, so whatever uses it follows the curve of the coast.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>What Los Angeles has beside its streets of buildings: the player's house, the beach and the docks.</summary>
internal static class LosAngeles
{
    private const float BeachSouth = -1250;
    private const float BeachNorth = 0;

    /// <summary>Returns the pose of its gateway.</summary>
    public static Pose BuildHouse(Estate estate)
    {
        var plot = estate.Grounded(estate.Land.PoseOf(Places.House));
        estate.Put(Houses.Villa(estate.NewProp()), plot);
        foreach (
            var spot in (ReadOnlySpan<Vector3>)
                [new(-7, 0, 16), new(7, 0, 16), new(-19, 0, 14), new(19, 0, 14), new(20, 0, -3)]
        )
            estate.Put(Trees.Palm(estate.NewProp(), estate.Random.Range(7, 10)), plot.Moved(spot));
        var gate = plot.Moved(Vectors.Forward * Houses.VillaPlot.Front);
        // Centred on the gate, so half of the 16 lies inside the plot and half outside.
        estate.KeepClear(gate, new Vector2(2 * Houses.GatewayWidth, 16));
        return gate;
    }

    public static void Build(Estate estate)
    {
        var roads = estate.Land.Roads;
        // Heading 90 faces inland, so the negative offset slides the pier out to sea: its near end
        // lies 24 from the junction.
        estate.Put(
            Beach.Pier(estate.NewProp()),
            new Pose(roads["Pier"].Position, 90).Moved(new(0, 0, -24 - Beach.PierDeck.Front))
        );
        estate.TryStand(Landmarks.Lighthouse(estate.NewProp()), new Pose(Shore(BeachNorth + 110, inland: 45), 0));
        BuildBeach(estate);
        FringeBeachLot(estate, Lots.BeachLot);
        BuildDocks(estate, roads["Docks"].Position);
        // Takes the fifth Downtown block in list order. Reordering Towns.Blocks moves the park,
        // and fewer than five would throw.
        BuildPark(estate, Towns.Blocks.Where(block => block.District == District.Downtown).ElementAt(4).Area);
    }

    private static void BuildBeach(Estate estate)
    {
        var random = estate.Random;
        for (var z = BeachSouth; z < BeachNorth; z += 140)
        {
            estate.TryStand(Beach.LifeguardHut(estate.NewProp()), new Pose(Shore(z, inland: 40), -90));
            // A negative distance inland is out at sea, here 50 to 320 from the coast.
            var mooring = Shore(z + random.Range(0, 40), inland: -random.Range(50, 320));
            estate.Put(Beach.Sailboat(estate.NewProp()), new Pose(mooring, random.Range(40, 140)));
        }
        // Eight parasols to two sets of surfboards, so about one pick in five is surfboards.
        Prop[] things = [.. estate.Variants(8, Beach.Parasol), .. estate.Variants(2, Beach.Surfboards)];
        // The step is drawn afresh each time, 4 to 14, so that the things lie unevenly along the
        // sand.
        for (var z = BeachSouth; z < BeachNorth; z += random.Range(4, 14))
            estate.TryPlant(random.Pick(things), Shore(z, inland: random.Range(22, 60)), verge: 4);
    }

    /// <summary>Cafés behind the lot and palms down its sides: the first thing that a player sees of the town.</summary>
    private static void FringeBeachLot(Estate estate, Area lot)
    {
        // The cafés are 16 deep, so a centre 12 east of the lot leaves 4 in front of them. At 22
        // wide and 25 apart they stand 3 from each other.
        var (plan, back) = (new Plan(22, 16), new Pose(lot.Centre with { X = lot.East + 12 }, -90));
        foreach (var x in (ReadOnlySpan<float>)[-25, 0, 25])
            estate.Order(
                prop => LowRises.StuccoBlock(prop, plan, prop.Random.Next(2, 5)),
                estate.Grounded(back.Moved(Vectors.Right * x)),
                plan.Size
            );
        var (palm, shrub) = (Trees.Palm(estate.NewProp(), 11), Trees.Shrub(estate.NewProp(), Trees.LeafGreen));
        for (var x = lot.West + 5; x < lot.East; x += 4.5f)
        {
            foreach (var z in (ReadOnlySpan<float>)[lot.South - 3, lot.North + 3])
                estate.TryPlant(estate.Random.Chance(0.55f) ? palm : shrub, new Vector3(x, 0, z), verge: 0.5f);
        }
    }

    private static void BuildDocks(Estate estate, Vector3 junction)
    {
        var stacks = estate.Variants(8, Landmarks.Containers);
        // Fifteen places on each side of the road, from -150 to 144.
        for (var x = -150; x <= 150; x += 21)
        {
            foreach (var z in (ReadOnlySpan<float>)[-29, 29])
                estate.TryBuild(estate.Random.Pick(stacks), new Pose(junction + new Vector3(x, 0, z), 0), verge: 10);
        }
    }

    /// <summary>One block left open, to let some sun into the streets.</summary>
    private static void BuildPark(Estate estate, Area block)
    {
        var centre = estate.Grounded(new Pose(block.Centre, 0));
        estate.Put(Landmarks.Fountain(estate.NewProp()), centre);
        var lawns = estate.NewProp();
        lawns.Sight = Sight.Skyline;
        // The corners of the plan, 25 out each way, are the middles of four lawns. At 38 wide each
        // ends 6 short of the centre lines, which leaves a cross of paths 12 wide with the
        // fountain in its middle.
        foreach (var quarter in new Plan(50, 50).Outline(0))
            lawns.Block(new Plan(38, 38, quarter.X, quarter.Z, Corner.Cut), -0.1f, 0.05f, Trees.LeafGreen * 0.85f);
        estate.Put(lawns.Build(Vector2.Zero), centre);
        Prop[] trees = [Trees.Broadleaf(estate.NewProp(), Trees.Blossom), Trees.Palm(estate.NewProp(), 11)];
        // Four trees to a lawn, 11 either way from its middle, so they stand 14 or 36 from the
        // centre lines.
        foreach (var quarter in new Plan(50, 50).Outline(0))
        foreach (var spot in new Plan(22, 22, quarter.X, quarter.Z).Outline(0))
            estate.TryPlant(estate.Random.Pick(trees), block.Centre + spot, verge: 2);
        // Comes last because it covers the ground that the trees are to stand on. It stops 3 short
        // of each edge of the block.
        estate.KeepClear(centre, block.Size - new Vector2(6));
    }

    private static Vector3 Shore(float z, float inland) => new(Geography.Coast(z) + inland, Geography.SeaLevel, z);
}
