using Pellavix.Content.World;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Levels;

/// <summary>
/// Chevrons of light that show a route: a trail on the road, and a board over the lane before each turning, hung from a
/// mast at the kerb, where it is read from far enough back to brake and choose the lane.
/// </summary>
internal sealed class RouteArrows
{
    /// <summary>No sign or marking of the world has this colour.</summary>
    public static readonly Rgba Colour = Rgba.Hex(0x2EE6FF);

    /// <summary>In degrees. Below it, the route goes straight on at a junction.</summary>
    private const float LeastTurn = 25;
    private const float SharpBendRadius = 75;
    private const float TrailSpacing = 9;

    /// <summary>Away from junctions and sharp bends, the trail has one chevron in this many.</summary>
    private const int TrailThinning = 4;

    /// <summary>In metres, from a chevron's middle line to the tip of either wing.</summary>
    private const float Wing = 1.8f;

    /// <summary>In metres, between the centre line and the nearer wing, where the lane is too narrow to centre it.</summary>
    private const float Margin = 0.3f;

    /// <summary>In metres before a turning: about what it takes to brake for one.</summary>
    private const float Warning = 110;

    private readonly Route route;

    /// <summary>Successive chevrons go into successive meshes, which light up in turn.</summary>
    private readonly MeshBuilder[] phases = [new(), new(), new()];

    private readonly Material[] lamps;

    private RouteArrows(Route route)
    {
        this.route = route;
        lamps = Array.ConvertAll(phases, _ => new Material { Unlit = true, DecalLayer = 5 });
    }

    /// <param name="route">Along the centre line; the trail keeps to the lane right of it.</param>
    public static SceneObject Build(Route route)
    {
        var arrows = new RouteArrows(route);
        arrows.LayTrail();
        var root = arrows.Assemble();
        foreach (var turn in route.Turns.Where(IsTurning))
            root.AddChild(TurnBoard.Build(route, turn, arrows.lamps));
        return root;
    }

    /// <summary>Whether a junction on the route has a board.</summary>
    public static bool IsTurning(Turn turn) => MathF.Abs(turn.Angle) > LeastTurn;

    private bool IsAtJunction(float along) =>
        route.Turns.Any(turn => along > turn.Distance - (IsTurning(turn) ? Warning : 25) && along < turn.Distance + 25);

    private void LayTrail()
    {
        for (var step = 1; (step + 1) * TrailSpacing < route.Length; step++)
        {
            var along = step * TrailSpacing;
            if (
                step % TrailThinning != 0
                && !IsAtJunction(along)
                && MathF.Abs(route.CurvatureAt(along)) < 1 / SharpBendRadius
            )
                continue;
            var pose = route.PoseAt(along);
            pose = pose.Moved(Vectors.Right * InLane(pose.Position) + Vectors.Up * 0.06f);
            Chevron(step, pose.Position, pose.Forward * 3.8f, pose.Right * Wing);
        }
    }

    /// <summary>
    /// In metres right of the centre line: in the middle of the lane of the way that the route goes, the lane that a
    /// driver who has lost the way comes back to, and never over the line into the oncoming lane.
    /// </summary>
    private static float InLane(Vector3 onCentre) =>
        MathF.Max(Land.Shared.Roads.Nearest(onCentre).Road.Kind.LaneOffset, Wing + Margin);

    private void Chevron(int number, Vector3 middle, Vector3 length, Vector3 wing) =>
        Chevron(phases[number % phases.Length], middle, length, wing);

    /// <param name="length">From its tails to its tip.</param>
    /// <param name="wing">From its middle to its right-hand edge, as seen from its front with the tip upwards.</param>
    public static void Chevron(MeshBuilder pen, Vector3 middle, Vector3 length, Vector3 wing)
    {
        var (tail, tip) = (middle - length / 2, middle + length / 2);
        pen.Quad(tail - wing, middle - wing, tip, middle);
        pen.Quad(middle, tip, middle + wing, tail + wing);
    }

    private SceneObject Assemble()
    {
        var root = new SceneObject("RouteArrows");
        // The lamps lie above the skid marks.
        foreach (var (phase, lamp) in phases.Zip(lamps))
            root.Add(new MeshRenderer(phase.Build(), lamp) { CastsShadow = false });
        return root.Add(new Marquee(lamps)).Object;
    }

    /// <summary>Runs a glint along the chevrons, the way that they point.</summary>
    private sealed class Marquee(Material[] lamps) : Component
    {
        private const float GlintsASecond = 1.6f;

        protected override void Frame()
        {
            for (var i = 0; i < lamps.Length; i++)
            {
                var wave = float.CosPi(2 * ((float)Clock.Time * GlintsASecond - (float)i / lamps.Length));
                lamps[i].Colour = Rgba.Lerp(Colour, Rgba.White, wave * 0.8f);
            }
        }
    }
}
