/*
 * Furnishes the pavements of the towns. Furnish makes one kit of props for each district, finds
 * the district of every paved verge, adjusts the kit for boulevards and places a signal where the
 * street ends at a crossroads. FurnishVerge then walks the verge and chooses a lamp, a tree, an
 * oddment or nothing for each place. The signal goes first, so that it has its pick of the ground
 * by the junction.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>Lamps, trees, signals and benches. They keep to the back of the pavement, to forgive a clipped kerb.</summary>
internal static class Pavements
{
    /// <summary>
    /// Distances count outwards from the back of the pavement, so a negative one lies on it.
    /// </summary>
    private const float Inset = -0.9f;

    private sealed record Kit(Prop Lamp, Prop[] Trees, float TreeScale, Prop[] Oddments);

    public static void Furnish(Estate estate, Verge[] verges)
    {
        var kits = Kits(estate);
        var (signal, palms) = (
            StreetFurniture.TrafficSignal(estate.NewProp()),
            estate.Variants(6, prop => Trees.Palm(prop, prop.Random.Range(11, 16)))
        );
        foreach (var verge in verges.Where(verge => verge.Kind.Pavement > 0))
        {
            // Judged at the middle of the street, whereas a street between two towns could start
            // in the other one.
            var district = Frontages.TownAt(verge.Route.PositionAt(verge.Route.Length / 2)).District;
            // Throws for a district that Kits leaves out, so a new district needs a kit there.
            var kit = kits[district];
            // The with expression makes a copy, so the taller palms do not spread to other streets
            // that use the same kit.
            if (verge.Kind == RoadKinds.Boulevard && district != District.SaltLakeCity)
                kit = kit with { Trees = palms, TreeScale = 1 };
            if (district != District.Suburbs && verge.To.Roads.Count == 4)
                estate.TryStand(signal, verge.Facing(verge.Route.Length - verge.To.Radius - 2, Inset - 1));
            FurnishVerge(estate, verge, kit);
        }
    }

    private static void FurnishVerge(Estate estate, Verge verge, Kit kit)
    {
        var random = estate.Random;
        // Index counts every place, even those skipped at entrances, so lamps keep an even rhythm:
        // every third place, 39 apart, or 27 on a boulevard.
        foreach (var (index, along) in verge.Every(verge.Kind == RoadKinds.Boulevard ? 9 : 13).Index())
        {
            var pose = verge.Facing(along, Inset);
            // Looks 2 behind the pavement, where a lot would begin, and leaves the place empty so
            // that the way in stays open.
            if (IsEntrance(verge.Facing(along, 2).Position))
                continue;
            // Of the places without a lamp, 72 in 100 get a tree and the rest an oddment. The
            // suburbs have no oddments, so there the rest stay bare.
            if (index % 3 == 0)
                estate.TryStand(kit.Lamp, pose);
            else if (random.Chance(0.72f))
                estate.TryStand(
                    random.Pick(kit.Trees),
                    pose with
                    {
                        Rotation = Rotations.Yaw(random.Range(0, 360)),
                    },
                    kit.TreeScale * random.Range(0.85f, 1.1f)
                );
            else if (kit.Oddments.Length > 0)
                estate.TryStand(random.Pick(kit.Oddments), pose);
        }
    }

    private static bool IsEntrance(Vector3 behind) => Lots.All.Any(lot => lot.DistanceTo(behind.X, behind.Z) < 3);

    private static Dictionary<District, Kit> Kits(Estate estate)
    {
        var (lamp, hydrant, bench) = (
            StreetFurniture.StreetLamp(estate.NewProp()),
            StreetFurniture.Hydrant(estate.NewProp()),
            StreetFurniture.Bench(estate.NewProp())
        );
        // Repeats are weights: two in five are hydrants, two in five benches and one in five a
        // shelter.
        Prop[] oddments = [hydrant, bench, hydrant, bench, StreetFurniture.BusShelter(estate.NewProp())];
        var palms = estate.Variants(4, prop => Trees.Palm(prop, prop.Random.Range(7, 11)));
        Prop[] green = [Broadleaf(Trees.LeafGreen), Broadleaf(Trees.LeafGreen), Broadleaf(Trees.DeepGreen)];
        return new()
        {
            [District.Downtown] = new(lamp, [.. green, palms[0], palms[1]], 0.72f, oddments),
            [District.Suburbs] = new(
                StreetFurniture.Lantern(estate.NewProp(), Palette.Teal),
                [.. palms, green[0], Broadleaf(Trees.Blossom)],
                0.9f,
                []
            ),
            [District.LasVegas] = new(lamp, palms, 1, oddments),
            [District.SaltLakeCity] = new(
                StreetFurniture.Lantern(estate.NewProp(), Palette.Blue),
                [Broadleaf(Trees.Autumn), Broadleaf(Trees.Autumn), Broadleaf(Palette.Orange), green[2]],
                0.68f,
                oddments
            ),
        };

        // Replaces the tree's own footprint with 1 by 1, so that its room is reckoned by the trunk
        // and not by a crown that overhangs the pavement.
        Prop Broadleaf(Rgba leaves) =>
            Trees.Broadleaf(estate.NewProp(), leaves, Give.Sapling) with
            {
                Footprint = Vector2.One,
            };
    }
}
