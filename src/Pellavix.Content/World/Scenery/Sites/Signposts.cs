/*
 * Turns routes through the road graph into direction signs, and marks the sharp bends of passes.
 * FindWays works out in which direction a route to each destination leaves a junction. Build takes
 * that table, looks up the junction each unpaved verge leads to, and hands the directions to
 * PointTheWay, which compares them with the driver's own heading on arrival to choose the arrows.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Props;
using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>The way to the towns before each country junction, and chevrons round tight bends.</summary>
internal static class Signposts
{
    private const float WarningDistance = 70;
    private const float TightBendRadius = 75;

    /// <summary>
    /// FindWays fills each array in this order and PointTheWay zips it with this list again, so
    /// position alone ties a direction to a name.
    /// </summary>
    private static readonly (string Name, string Junction)[] Destinations =
    [
        ("Los Angeles", "Grand & 3rd"),
        ("Las Vegas", "Strip & Queen"),
        ("Salt Lake City", "Temple & Pioneer"),
    ];

    /// <summary>For each country junction, the direction in which to leave it for each destination.</summary>
    public static Dictionary<Junction, Vector3[]> FindWays(RoadGraph roads) =>
        roads
            .Junctions.Where(junction => junction.Roads.Count > 2 && !junction.Name.Contains('&'))
            .AsParallel()
            .Select(junction =>
                (
                    junction,
                    Array.ConvertAll(
                        Destinations,
                        town => roads.RouteThrough([junction.Name, town.Junction], lane: 0).DirectionAt(10)
                    )
                )
            )
            .ToDictionary();

    public static void Build(Estate estate, Verge[] verges, Dictionary<Junction, Vector3[]> ways)
    {
        foreach (var verge in verges.Where(verge => verge.Kind.Pavement == 0 && !Speedways.IsTrack(verge.Kind)))
        {
            // Junctions with fewer than three roads, or with an & in their name, are not in the
            // table and get no sign.
            if (ways.TryGetValue(verge.To, out var exits))
                PointTheWay(estate, verge, exits);
        }

        var chevron = Signage.Signpost(
            estate.NewProp(),
            1.3f,
            1.2f,
            new Sign(SignDesign.ChevronLeft, "", Palette.Gold, Palette.Charcoal)
        );
        var mirrored = Signage.Signpost(
            estate.NewProp(),
            1.3f,
            1.2f,
            new Sign(SignDesign.ChevronRight, "", Palette.Gold, Palette.Charcoal)
        );
        foreach (var verge in verges.Where(verge => verge.Kind == RoadKinds.Pass))
        {
            // Curvature is negative where this verge is on the outside: a radius of 60 gives
            // -0.0167 and passes the limit of -0.0133, while 100 gives -0.01 and does not.
            foreach (var along in verge.Every(9).Where(along => verge.Route.CurvatureAt(along) < -1 / TightBendRadius))
            {
                // Back to back on the outside of the bend, one for each way.
                var (ahead, behind) = (
                    verge.Oncoming(along, Barriers.RailVerge + 1.3f),
                    verge.Facing(along + 1.5f, Barriers.RailVerge + 1.3f)
                );
                // Oncoming already turns 180 from the road's heading, so this one ends at 205; the
                // mirrored one starts from Facing's -90 and ends at -25.
                estate.TryStand(chevron, ahead with { Rotation = ahead.Rotation * Rotations.Yaw(25) });
                estate.TryStand(mirrored, behind with { Rotation = behind.Rotation * Rotations.Yaw(65) });
            }
        }
    }

    private static void PointTheWay(Estate estate, Verge verge, Vector3[] exits)
    {
        var arrival = verge.Route.DirectionAt(verge.Route.Length).Heading();
        // A turn of -60 degrees gets WayLeft and exactly 45 still gets WayAhead. A town 135 or
        // more to either side is left out, as its arrow would send the driver back, so the list
        // can end up empty.
        Sign[] plates =
        [
            .. from town in Destinations.Zip(exits)
            let turn = Scalar.AngleDifference(arrival, town.Second.Heading())
            where MathF.Abs(turn) < 135
            let design = turn < -45 ? SignDesign.WayLeft
            : turn > 45 ? SignDesign.WayRight
            : SignDesign.WayAhead
            select new Sign(design, town.First.Name, Palette.Green, Palette.Chalk),
        ];
        if (plates.Length > 0)
            estate.TryDisplay(
                Signage.Signpost(estate.NewProp(), 6.5f, 2.2f, plates),
                verge.Oncoming(verge.Route.Length - WarningDistance, 6)
            );
    }
}
