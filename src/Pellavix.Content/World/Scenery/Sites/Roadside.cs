/*
 * Places buildings, signs, poles and farms along country roads and highways. BuildGasStations can
 * be called on its own; Build sets up the named stops and the lookout, then goes over the verges
 * one by one. On each it puts the regular rows of lamps, wires and markers before the billboards
 * and farms, which are spread by chance and can give way. Most props are made once and shared, but
 * the stores, wires and farmhouses are each made for their place.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>What people have put up along the roads between the towns.</summary>
internal static class Roadside
{
    private const float PoleSpacing = 45;

    // csharpier-ignore
    private static readonly (Address Place, Sign Name)[] Stops =
    [
        (new("Crossroads", "Trailhead", 90, Right: -24, Turned: 90), Signage.Banner("CROSSROADS DINER", Palette.Red, Palette.Butter)),
        (new("Mesa", "Canyon", 70, Right: 24, Turned: -90), Signage.Banner("TRADING POST", Palette.Teal, Palette.Cream)),
        (new("Lakeside", "North Shore", 70, Right: 24, Turned: -90), Signage.Banner("BAIT & BOATS", Palette.Navy, Palette.Chalk)),
    ];

    // csharpier-ignore
    private static readonly Address[] GasStations =
    [
        new("Palisades", "Pass Foot", 70, Right: 25, Turned: -90),
        new("Welcome", "Dry Gulch", 110, Right: 25, Turned: -90),
        new("Temple Gate", "Temple & Summit", 90, Right: 22, Turned: -90),
    ];

    public static void BuildGasStations(Estate estate)
    {
        var station = Landmarks.GasStation(estate.NewProp());
        foreach (var place in GasStations)
            estate.TryStand(station, Upright(estate.Land.PoseOf(place)));
    }

    public static void Build(Estate estate, Verge[] verges)
    {
        foreach (var (place, name) in Stops)
            estate.TryStand(
                LowRises.Store(estate.NewProp(), new Plan(23, 12), name),
                Upright(estate.Land.PoseOf(place))
            );

        FurnishLookout(estate, Lots.Lookout);

        var barn = Houses.Barn(estate.NewProp());
        var billboards = Signage.Posters.Select(poster => Signage.Billboard(estate.NewProp(), poster)).ToArray();
        var (marker, lamp, pole) = (
            StreetFurniture.MarkerPost(estate.NewProp()),
            StreetFurniture.StreetLamp(estate.NewProp()),
            StreetFurniture.TelegraphPole(estate.NewProp())
        );
        foreach (var verge in verges.Where(verge => verge.Kind == RoadKinds.Highway || verge.Kind == RoadKinds.Country))
        {
            // Highways are lit on both sides. Country roads carry wires instead, on the first
            // verge only, or there would be two lines of poles.
            if (verge.Kind == RoadKinds.Highway)
                Line(estate, verge, lamp, spacing: 60, beyond: 3.5f, scale: 1.25f);
            else if (verge.IsFirst)
                StringWires(estate, verge, pole);
            Line(estate, verge, marker, spacing: 25, beyond: 1.3f, scale: 1);
            // Each side of the road has its own posters, so that no two alike stand side by side.
            var posters = verge.IsFirst ? billboards[..(billboards.Length / 2)] : billboards[(billboards.Length / 2)..];
            // An odd number of posters gives the second side one more: 7 split into 3 and 4. There
            // must be at least two, or the first side has none to pick from.
            foreach (var along in verge.Every(330, margin: 150))
            {
                if (estate.Random.Chance(verge.Kind == RoadKinds.Highway ? 0.6f : 0.25f))
                    estate.TryBuild(estate.Random.Pick(posters), verge.Oncoming(along, 15), verge: 6);
            }
            BuildFarms(estate, verge, barn);
        }
    }

    /// <summary>
    /// Keeps only the position and heading, so that a building stays level where the road's pose is
    /// tilted by a slope.
    /// </summary>
    private static Pose Upright(Pose pose) => new(pose.Position, pose.Forward.Heading());

    private static void FurnishLookout(Estate estate, Area lot)
    {
        // Just beyond the north edge, turned round to face the lot. The benches below begin 9
        // either side, to leave the middle to the signpost.
        var (back, bench) = (
            new Pose(lot.Centre with { Z = lot.North + 1.5f }, 180),
            StreetFurniture.Bench(estate.NewProp())
        );
        estate.TryStand(
            Signage.Signpost(estate.NewProp(), 9, 1.6f, Signage.Banner("EAGLE SUMMIT", Palette.Timber, Palette.Cream)),
            back
        );
        foreach (var x in (ReadOnlySpan<float>)[-15, -9, 9, 15])
            estate.TryStand(bench, back.Moved(Vectors.Right * x));
    }

    private static void Line(Estate estate, Verge verge, Prop prop, float spacing, float beyond, float scale)
    {
        // The clearance asked for is 1.1 less than the distance at which the prop stands, 2.4 for
        // lamps and 0.2 for markers, so that its own road does not rule it out.
        foreach (var along in verge.Every(spacing))
            estate.TryBuild(prop, verge.Facing(along, beyond), beyond - 1.1f, scale);
    }

    private static void StringWires(Estate estate, Verge verge, Prop pole)
    {
        Pose? last = null;
        foreach (var along in verge.Every(PoleSpacing, margin: 15))
        {
            var here = estate.Grounded(verge.Facing(along, 4.5f));
            var stands = estate.TryBuild(pole, here);
            // Wires need two neighbouring poles. If the third of five cannot stand, last becomes
            // null and wires join only the first to the second and the fourth to the fifth. The
            // lambda captures before, not last, because last changes on the next round.
            if (stands && last is { } before)
                estate.Order(prop => StreetFurniture.Wires(prop, before, here), new Pose(here.Position, 0));
            last = stands ? here : null;
        }
    }

    private static void BuildFarms(Estate estate, Verge verge, Prop barn)
    {
        foreach (var along in verge.Every(170, margin: 80))
        {
            var yard = verge.Facing(along, 30);
            // The chance is drawn only on grassland or highland, where it leaves out 45 yards in
            // 100.
            if (
                estate.Land.BiomeAt(yard.Position.X, yard.Position.Z) is not (Biome.Grassland or Biome.Highland)
                || estate.Random.Chance(0.45f)
            )
                continue;
            var home = verge.Facing(along + 30, 24);
            // The barn comes first and decides: without it there is no house, but a barn may stand
            // alone if the house, 30 farther along, does not fit.
            if (estate.TryBuild(barn, yard, verge: 10) && estate.Fits(home, Houses.Garden.Size, verge: 8))
                estate.Order(Houses.House, estate.Grounded(home), Houses.Garden.Size);
        }
    }
}
