/*
 * Fills paved verges with buildings, each cut to the room that is left. Build walks every street
 * twice, corners first, and calls TryLot at each position; TryLot asks ZoneAt for the rules of the
 * place, finds a width that fits and orders the building through the Make function of the zone.
 * The width it returns tells Build how far to move on. TownAt is also how other scenery learns
 * which town a street belongs to.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>Lines the streets of the towns with buildings.</summary>
internal static class Frontages
{
    private const float Step = 2;
    /// <summary>
    /// How far from the start of a street a corner lot may begin. Half of it is also where TryLot
    /// samples the zone.
    /// </summary>
    private const float CornerReach = 34;
    private const float TallestTower = 40;

    private static readonly Area Downtown = Towns.All.First(town => town.District == District.Downtown).Area;

    /// <param name="Setback">From the pavement to the front of a lot.</param>
    /// <param name="Gap">Between neighbours.</param>
    /// <param name="HasShops">Whether a corner building has shop signs down its side too.</param>
    private sealed record Zone(
        float Narrowest,
        float Widest,
        float Depth,
        float Setback,
        float Gap,
        bool HasShops,
        Func<PropBuilder, Plan, Vector3, Prop> Make
    );

    // csharpier-ignore
    private static readonly Zone
        Centre = new(14, 36, Depth: 27, Setback: 1.5f, Gap: 0.4f, HasShops: true, DowntownBuilding),
        Seafront = new(14, 26, Depth: 16, Setback: 2, Gap: 9, HasShops: true, (prop, lot, _) => LowRises.StuccoBlock(prop, lot, prop.Random.Next(1, 5))),
        Suburb = new(Houses.Garden.Width, Houses.Garden.Width, Houses.Garden.Depth, Setback: 0.3f, Gap: 2, HasShops: false, (prop, _, _) => Houses.House(prop)),
        Casinos = new(20, 34, Depth: 20, Setback: 6, Gap: 12, HasShops: false, VegasBuilding),
        OldTown = new(13, 28, Depth: 18, Setback: 1.5f, Gap: 0.4f, HasShops: true, (prop, lot, _) => LowRises.BrickBlock(prop, lot, prop.Random.Next(1, 5)));

    public static void Build(Estate estate, Verge[] verges)
    {
        var streets = Array.FindAll(verges, verge => verge.Kind.Pavement > 0);
        // Every corner first, or the last building of one street would take the first lot of the next.
        foreach (var verge in streets)
        {
            // Starts inside the junction's radius and creeps along by 1 until a lot is taken, so
            // the building sits as near to the corner as it fits.
            var along = verge.From.Radius / 2;
            while (along < CornerReach && TryLot(estate, verge, along, isCorner: true) == 0)
                along += Step / 2;
        }
        foreach (var verge in streets)
        {
            // A failed attempt returns 0, and the Max still moves on by Step; without it the loop
            // would not end.
            for (var along = verge.From.Radius; along < verge.Route.Length; )
                along += MathF.Max(Step, TryLot(estate, verge, along, isCorner: false));
        }
    }

    /// <summary>The town that a spot lies in or nearest to.</summary>
    public static Town TownAt(Vector3 spot) => Towns.All.MinBy(town => town.Area.DistanceTo(spot.X, spot.Z))!;

    private static Zone? ZoneAt(Vector3 spot)
    {
        var town = TownAt(spot);
        var inside = town.Area.Contains(spot.X, spot.Z);
        // The order matters: the sea rule comes first and leaves the shore empty in every town.
        // Outside its own area Downtown turns into Seafront and the last case into Suburb, while
        // the other two towns keep one zone throughout.
        return town.District switch
        {
            _ when Geography.FromSea(spot.X, spot.Z) < 90 => null,
            District.Downtown => inside ? Centre : Seafront,
            District.Suburbs => Suburb,
            District.LasVegas => Casinos,
            _ => inside ? OldTown : Suburb,
        };
    }

    /// <summary>Builds on the widest lot that starts there, and returns how much of the street that took.</summary>
    private static float TryLot(Estate estate, Verge verge, float along, bool isCorner)
    {
        if (ZoneAt(verge.Facing(along + CornerReach / 2, 10).Position) is not { } zone)
            return 0;
        // Corners draw from the upper half of the range, so for Centre from 25 to 36 instead of 14
        // to 36.
        var wanted = estate.Random.Range(isCorner ? (zone.Narrowest + zone.Widest) / 2 : zone.Narrowest, zone.Widest);
        // Tries ever narrower lots until one fits. Suburb has equal limits, so it gets a single
        // attempt.
        for (var width = wanted; width >= zone.Narrowest; width -= Step)
        {
            var (lot, pose) = (
                new Plan(width, zone.Depth),
                verge.Facing(along + width / 2, zone.Setback + zone.Depth / 2)
            );
            // The gap is added to the width about the lot's middle, half on each side. Suburb,
            // with its setback of 0.3, asks for a clearance of -0.3; every other zone gets 0.8.
            if (
                along + width > verge.Route.Length
                || !estate.Fits(pose, lot.Size + new Vector2(zone.Gap, 0), verge: MathF.Min(0.8f, zone.Setback - 0.6f))
            )
                continue;
            estate.Order(
                prop =>
                {
                    prop.Shops = ShopRows.At(pose.Position);
                    if (isCorner && zone.HasShops)
                        Trim.SideSigns(prop, lot);
                    return zone.Make(prop, lot, pose.Position);
                },
                estate.Grounded(pose),
                lot.Size
            );
            // Includes the gap, so the next lot starts beyond it: a Centre lot 30 wide takes 30.4.
            return width + zone.Gap;
        }
        return 0;
    }

    /// <summary>Towers grow likelier and taller towards the middle, which gives the skyline its peak.</summary>
    private static Prop DowntownBuilding(PropBuilder prop, Plan lot, Vector3 spot)
    {
        // Runs from 1 at the middle of Downtown to 0 at a distance of Size.Y and beyond.
        var centrality = 1 - Scalar.Clamp01(Vector3.Distance(spot, Downtown.Centre) / Downtown.Size.Y);
        // At the middle, lots wider than 22 become towers with a chance of 0.85 and a height of 19
        // to 50. Squaring makes the peak steep: halfway out the height is only 10 to 17.
        if (lot.Width > 22 && prop.Random.Chance(0.15f + centrality * 0.7f))
            return Towers.Tower(
                prop,
                lot,
                (int)(7 + TallestTower * centrality * centrality * prop.Random.Range(0.3f, 1.1f))
            );
        var storeys = prop.Random.Next(2, 7);
        return prop.Random.Chance(0.2f)
            ? LowRises.BrickBlock(prop, lot, storeys)
            : LowRises.StuccoBlock(prop, lot, storeys);
    }

    private static Prop VegasBuilding(PropBuilder prop, Plan lot, Vector3 spot) =>
        prop.Random.Chance(0.65f)
            ? LowRises.Nightspot(prop, lot)
            : LowRises.StuccoBlock(prop, lot, prop.Random.Next(1, 4));
}
