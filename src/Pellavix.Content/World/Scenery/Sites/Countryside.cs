/*
 * Scatters plants, rocks and wind turbines over the land outside the buildings. Build first makes
 * a table of props for each biome, then sets the wind farm and orchard at fixed places, and only
 * then fills verges, back gardens and woods at random. The random passes pick from that table by
 * the biome under each spot, and verges and woods read the same Thickness, so roadside trees
 * thicken where a wood lies behind them. All of them draw from estate.Random, so an added or
 * removed draw shifts every later one.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>What grows and lies on open ground: thickly by the roads, where it rushes past, and in woods beyond.</summary>
internal static class Countryside
{
    /// <summary>Nothing that stops a car stands nearer to a road than this.</summary>
    private const float ForgivingVerge = 5;

    /// <summary>Farther than this from a road, trees are hardly ever seen.</summary>
    private const float Remotest = 260;
    /// <summary>
    /// The side of a grid cell in PlantWoods, which tries at most one tree in each. Halving it
    /// makes four times as many attempts.
    /// </summary>
    private const float WoodSpacing = 22;
    private const float WoodSize = 240;

    /// <param name="Large">Trees, cacti and rocks.</param>
    /// <param name="Small">What a car drives through.</param>
    /// <param name="Cover">The share of the ground that is wooded, roughly.</param>
    private sealed record Flora(Prop[] Large, Prop[] Small, float Cover);

    public static void Build(Estate estate, Verge[] verges)
    {
        var flora = FloraOfBiomes(estate);
        BuildWindFarm(estate);
        PlantOrchard(estate, estate.Land.Roads["Orchard"].Position);
        foreach (var verge in verges.Where(verge => verge.Kind.Pavement == 0))
            PlantVerge(estate, verge, flora);
        PlantBackGardens(estate, verges, flora);
        PlantWoods(estate, flora);
    }

    private static void PlantVerge(Estate estate, Verge verge, Dictionary<Biome, Flora> flora)
    {
        var random = estate.Random;
        // Both the distance at which things are placed and the clearance asked for large ones, so
        // the two move together. A track pushes everything out past its run-off.
        var nearest = Speedways.IsTrack(verge.Kind) ? Speedways.RunOff + 8 : ForgivingVerge;
        foreach (var along in verge.Every(8))
        {
            // Multiplying two random numbers crowds the trees towards the road: the extra distance
            // reaches 55 but averages just under 14. By an ordinary road a tree stands 8 to 63
            // away.
            var spot = verge.Facing(along, nearest + 3 + random.NextSingle() * random.Range(0, 55)).Position;
            if (!flora.TryGetValue(estate.Land.BiomeAt(spot.X, spot.Z), out var plants))
                continue;
            // At thickness 1 the chance is about 0.63 in grassland and 1 in highland. The beach
            // has a cover of 0 and stays at 0.2 throughout.
            if (random.Chance(0.2f + plants.Cover * Thickness(spot) * 1.6f))
                estate.TryPlant(random.Pick(plants.Large), spot, nearest);
            // Small plants get their own spot, 2.5 to 16 from an ordinary road, but are chosen by
            // the biome of the large one. The shift of 4 either way fills the 8 between steps,
            // which hides the regular spacing.
            if (plants.Small.Length > 0)
                estate.TryPlant(
                    random.Pick(plants.Small),
                    verge.Facing(along + random.Range(-4, 4), nearest + random.Range(-2.5f, 11)).Position,
                    verge: 1.5f
                );
        }
    }

    private static void PlantBackGardens(Estate estate, Verge[] verges, Dictionary<Biome, Flora> flora)
    {
        // Indexed without a check, here and below: the table must keep its beach, highland and
        // grassland entries, or this throws.
        var palms = flora[Biome.Beach].Large;
        foreach (var verge in verges.Where(verge => verge.Kind.Pavement > 0))
        {
            var district = Frontages.TownAt(verge.Route.PositionAt(0)).District;
            // Nobody sees behind the towers.
            if (verge.From.Roads.Count == 4 && district == District.Downtown)
                continue;
            foreach (var along in verge.Every(20))
            {
                var spot = verge.Facing(along, estate.Random.Range(8, 50)).Position;
                // The first match wins: sand gets palms in any town, then the town decides.
                // Elsewhere four trees in ten are palms, and that chance is drawn only if no
                // earlier case matched.
                var trees =
                    estate.Land.BiomeAt(spot.X, spot.Z) == Biome.Beach ? palms
                    : district == District.SaltLakeCity ? flora[Biome.Highland].Large
                    : district == District.LasVegas || estate.Random.Chance(0.4f) ? palms
                    : flora[Biome.Grassland].Large;
                estate.TryPlant(estate.Random.Pick(trees), spot, ForgivingVerge);
            }
        }
    }

    private static void PlantWoods(Estate estate, Dictionary<Biome, Flora> flora)
    {
        const float Stragglers = 0.035f;
        var random = estate.Random;
        for (var z = -Geography.Limit; z < Geography.Limit; z += WoodSpacing)
        for (var x = -Geography.Limit; x < Geography.Limit; x += WoodSpacing)
        {
            // A random point within the cell, so that the woods show no rows.
            var spot = new Vector3(x + random.Range(0, WoodSpacing), 0, z + random.Range(0, WoodSpacing));
            var (thickness, straggles) = (Thickness(spot), random.Chance(Stragglers));
            // A cheap test before the biome is looked up. It agrees with the next one only while
            // no Cover exceeds 0.5: a wood needs a thickness above 1 - Cover, which is 0.5 in
            // highland and 0.73 in grassland. A larger Cover would be cut off here. Stragglers
            // pass whatever the thickness, but not beyond Remotest.
            if (thickness < 0.5f && !straggles || estate.Land.ClearanceAt(spot.X, spot.Z) > Remotest)
                continue;
            if (
                flora.TryGetValue(estate.Land.BiomeAt(spot.X, spot.Z), out var plants)
                && (straggles || thickness > 1 - plants.Cover)
            )
                estate.TryPlant(random.Pick(plants.Large), spot, verge: 14, size: 1.3f);
        }
    }

    /// <summary>
    /// The fixed seed gives the same value for a spot on every call, on which the agreement between
    /// verges and woods rests.
    /// </summary>
    private static float Thickness(Vector3 spot) => Noise.Smooth(spot.X / WoodSize, spot.Z / WoodSize, seed: 21);

    private static void PlantOrchard(Estate estate, Vector3 junction)
    {
        var tree = Trees.Broadleaf(estate.NewProp(), Palette.Rose);
        // Up to 17 columns of 4 rows, all south of the junction; the last row lies at -19. Every
        // tree shares one prop.
        for (var x = -100; x <= 100; x += 12)
        for (var z = -55; z <= -18; z += 12)
            estate.TryPlant(tree, junction + new Vector3(x, 0, z), ForgivingVerge, size: 0.65f);
    }

    private static void BuildWindFarm(Estate estate)
    {
        var ridge = estate.Land.Roads["Speedway Exit"].Position;
        for (var turbine = -4; turbine <= 4; turbine++)
        {
            // Nine places 110 apart, alternating between two lines. An odd negative number leaves
            // -1, not 1, so the test is for zero.
            var spot = ridge + new Vector3(turbine * 110 + 50, 0, turbine % 2 == 0 ? 150 : -190);
            if (estate.Land.ClearanceAt(spot.X, spot.Z) > 30)
                estate.TryStand(Landmarks.WindTurbine(estate.NewProp()), new Pose(spot, -80));
        }
    }

    private static Dictionary<Biome, Flora> FloraOfBiomes(Estate estate)
    {
        var (straw, sage) = (Rgba.Hex(0xE0C078), Rgba.Hex(0xA4AC6C));
        // Pick draws evenly from an array, so repeats and counts act as weights. Conifers go in
        // twice below and make up 18 of the 21 large highland props; in the desert 14 of 24 are
        // saguaros.
        var (conifers, granite) = (
            estate.Variants(9, Trees.Conifer),
            estate.Variants(2, prop => Wilds.Boulder(prop, Wilds.Granite))
        );
        Prop[] broadleaves =
        [
            .. estate.Variants(4, prop => Trees.Broadleaf(prop, Trees.LeafGreen)),
            .. estate.Variants(3, prop => Trees.Broadleaf(prop, Trees.DeepGreen)),
        ];
        Prop[] desert =
        [
            .. estate.Variants(14, Wilds.Saguaro),
            .. estate.Variants(9, prop => Wilds.Boulder(prop, Wilds.Sandstone)),
            Wilds.Hoodoo(estate.NewProp()),
        ];
        return new()
        {
            [Biome.Grassland] = new(
                broadleaves,
                [
                    Shrub(Trees.LeafGreen),
                    Shrub(Trees.DeepGreen),
                    Tuft(Trees.LeafGreen),
                    Tuft(straw),
                    Tuft(Palette.Gold),
                ],
                Cover: 0.27f
            ),
            [Biome.Highland] = new(
                [.. conifers, .. conifers, .. granite, Trees.Broadleaf(estate.NewProp(), Trees.Autumn)],
                [Shrub(Trees.DeepGreen), Tuft(Trees.DeepGreen), Tuft(sage)],
                Cover: 0.5f
            ),
            [Biome.Desert] = new(desert, [Shrub(sage), Tuft(straw), Tuft(sage)], Cover: 0.16f),
            [Biome.Beach] = new(estate.Variants(3, prop => Trees.Palm(prop, 11)), [Tuft(straw)], Cover: 0),
        };

        Prop Shrub(Rgba colour) => Trees.Shrub(estate.NewProp(), colour);

        Prop Tuft(Rgba colour) => Trees.Tuft(estate.NewProp(), colour);
    }
}
