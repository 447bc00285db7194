/*
 * Furnishes the race tracks in two passes. Build first places what belongs to a start or finish
 * line, such as gantries, stands, pits and towers, and only then walks the track verges, trying
 * lights, hoardings and flags at regular distances. Sideways offsets from the track build on
 * RunOff, so changing it shifts gantry ends, stands and trackside pieces together.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Props;
using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>Dresses the circuit and the drag strip.</summary>
internal static class Speedways
{
    /// <summary>From the edge of the track to its wall.</summary>
    public const float RunOff = 6;

    public static void Build(Estate estate, Verge[] verges)
    {
        BuildCircuit(estate, estate.Land.PoseOf(Places.CircuitStart));
        BuildDragStrip(estate, estate.Land.PoseOf(Places.DragStart), estate.Land.PoseOf(Places.DragFinish));

        var hoardings = Signage.Sponsors.Select(sponsor => Trackside.Hoarding(estate.NewProp(), sponsor)).ToArray();
        var (flags, floodlight) = (estate.Variants(6, Trackside.Flag), Trackside.Floodlight(estate.NewProp()));
        foreach (var verge in verges.Where(verge => IsTrack(verge.Kind)))
        {
            foreach (var along in verge.Every(130, margin: 40))
                estate.TryBuild(floodlight, verge.Facing(along, RunOff + 3), RunOff);
            // On straights each 150 opens with hoardings up to 36, stays empty to 100 and closes
            // with flags: 20 gets a board, 70 nothing, 120 a flag. The sponsor's index steps every
            // 50, so the boards of one such group match, while a long bend shows several sponsors
            // in turn.
            foreach (var along in verge.Every(12))
            {
                // Sponsors pay for the outsides of bends, which drivers look straight at.
                if (verge.Route.CurvatureAt(along) < -1 / 300f || along % 150 < 36)
                    estate.TryBuild(
                        hoardings[(int)(along / 50) % hoardings.Length],
                        verge.Facing(along, RunOff + 1.5f),
                        RunOff
                    );
                else if (along % 150 > 100)
                    estate.TryBuild(estate.Random.Pick(flags), verge.Oncoming(along, RunOff + 1.5f), RunOff);
            }
        }
    }

    public static bool IsTrack(RoadKind kind) => kind == RoadKinds.Circuit || kind == RoadKinds.DragStrip;

    private static void BuildCircuit(Estate estate, Pose line)
    {
        Span(estate, line, RoadKinds.Circuit, "PELLAVIX RING");
        Stands(estate, line, RoadKinds.Circuit, side: 1, [-66, -22, 22, 66]);
        var pits = Trackside.Pits(estate.NewProp());
        // Half the lot plus half the building brings the pits' edge to the edge of the paddock:
        // with depths of 60 and 10, their centre lies 35 out.
        var row = new Pose(Lots.Paddock.Centre + Vectors.Forward * (Lots.Paddock.Size.Y + pits.Footprint.Y) / 2, 180);
        // The middle gap is 68, against 48 between the outer pairs, because the control tower
        // stands at the centre of the row.
        foreach (var x in (ReadOnlySpan<float>)[-82, -34, 34, 82])
            estate.Put(pits, row.Moved(Vectors.Right * x));
        estate.Put(Trackside.ControlTower(estate.NewProp()), row, scale: 1.3f);
    }

    private static void BuildDragStrip(Estate estate, Pose start, Pose finish)
    {
        var kind = RoadKinds.DragStrip;
        Span(estate, start.Moved(Vectors.Forward * 14), kind, "QUARTER MILE");
        Span(estate, finish, kind, "FINISH");
        // Stands are 44 apart on both sides, but those on the right are shifted by 22 to fall
        // between those on the left.
        Stands(estate, start, kind, side: -1, [40, 84, 128]);
        Stands(estate, start, kind, side: 1, [62, 106]);
        estate.TryStand(
            Trackside.ControlTower(estate.NewProp()),
            start.Moved(new Vector3(kind.HalfWidth + RunOff + 8, 0, 28))
        );
    }

    private static void Span(Estate estate, Pose line, RoadKind kind, string name)
    {
        // Each end comes 0.5 past the run-off, so a track 12 wide gets a span of 25.
        var (span, sign) = (kind.Width + 2 * (RunOff + 0.5f), Signage.Banner(name, Palette.Red, Palette.Chalk));
        estate.Put(Trackside.Gantry(estate.NewProp(), span, sign), line);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            estate.Reserve(line.Moved(Vectors.Right * side * (span / 2 + 0.6f)), new Vector2(2));
    }

    private static void Stands(Estate estate, Pose line, RoadKind kind, int side, ReadOnlySpan<float> distances)
    {
        var stand = Trackside.Grandstand(estate.NewProp());
        // Adding half the footprint keeps the front 3 beyond the run-off whatever the stand's
        // depth. The sign of side, 1 for right and -1 for left, also turns the stand towards the
        // track below.
        var aside = side * (kind.HalfWidth + RunOff + 3 + stand.Footprint.Y / 2);
        foreach (var along in distances)
            estate.TryStand(
                stand,
                new Pose(line.Moved(new Vector3(aside, 0, along)).Position, line.Forward.Heading() - side * 90)
            );
    }
}
