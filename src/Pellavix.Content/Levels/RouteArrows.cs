using Pellavix.Content.Screens.Kit;
using Pellavix.Content.World;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.Levels;

/// <summary>
/// Chevrons of light that show a route: a trail on the road, and a wall across the way at each turning. A car drives
/// through the walls, but the camera does not, and they are seen from the front only.
/// </summary>
internal sealed class RouteArrows
{
    /// <summary>No sign or marking of the world has this colour.</summary>
    public static readonly Rgba Colour = Rgba.Hex(0x2EE6FF);

    /// <summary>In degrees. Below it, the route goes straight on at a junction.</summary>
    private const float LeastTurn = 25;
    private const float SharpBendRadius = 75;
    private const float WallHeight = 6;
    private const int WallChevrons = 5;
    private const float TrailSpacing = 9;

    /// <summary>Away from junctions and sharp bends, the trail has one chevron in this many.</summary>
    private const int TrailThinning = 4;

    /// <summary>In metres before a turning: about what it takes to brake for one.</summary>
    private const float Warning = 110;

    private readonly Route route;
    private readonly MeshBuilder backing = new() { Colour = Theme.Night with { A = 0.72f } };
    private readonly StaticShapesBuilder walls = new();

    /// <summary>Successive chevrons go into successive meshes, which light up in turn.</summary>
    private readonly MeshBuilder[] phases = [new(), new(), new()];

    private RouteArrows(Route route) => this.route = route;

    /// <param name="route">Along the centre line.</param>
    public static SceneObject Build(Route route)
    {
        var arrows = new RouteArrows(route);
        arrows.LayTrail();
        foreach (var turn in route.Turns.Where(IsTurning))
            arrows.Block(turn);
        return arrows.Assemble();
    }

    private static bool IsTurning(Turn turn) => MathF.Abs(turn.Angle) > LeastTurn;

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
            var pose = route.PoseAt(along).Moved(Vectors.Up * 0.06f);
            Chevron(step, pose.Position, pose.Forward * 3.8f, pose.Right * 1.8f);
        }
    }

    private void Block(Turn turn)
    {
        var (junction, heading) = (turn.Junction, route.DirectionAt(turn.Distance - turn.Junction.Radius).Heading());
        var onward = Land.Shared.Roads.Nearest(route.PositionAt(turn.Distance + junction.Radius + 5)).Road;
        var foot = new Pose(junction.Position, heading).Moved(new Vector3(0, 0.4f, onward.Kind.HalfWidth));
        var (side, pitch, up) = (MathF.Sign(turn.Angle), foot.Right * WallHeight * 0.62f, Vectors.Up * WallHeight);
        var half = pitch * (WallChevrons + 0.5f) / 2;
        backing.Quad(foot.Position - half, foot.Position - half + up, foot.Position + half + up, foot.Position + half);
        walls.AddBox(foot.Moved(up / 2), new Vector3(half.Length() * 2, WallHeight, 0.2f), Surface.Default);
        for (var i = 0; i < WallChevrons; i++)
        {
            var middle = foot.Position + up / 2 + pitch * side * (i - (WallChevrons - 1) / 2f) - foot.Forward * 0.1f;
            Chevron(i, middle, pitch * side * 1.05f, -up * side * 0.4f);
        }
    }

    /// <param name="length">From its tails to its tip.</param>
    /// <param name="wing">From its middle to its right-hand edge, as seen from its front with the tip upwards.</param>
    private void Chevron(int number, Vector3 middle, Vector3 length, Vector3 wing)
    {
        var pen = phases[number % phases.Length];
        var (tail, tip) = (middle - length / 2, middle + length / 2);
        pen.Quad(tail - wing, middle - wing, tip, middle);
        pen.Quad(middle, tip, middle + wing, tail + wing);
    }

    private SceneObject Assemble()
    {
        var root = new SceneObject("RouteArrows");
        root.AddChild(new SceneObject("Walls") { Layer = Layers.Screens })
            .Add(new StaticCollider { Shapes = walls.Build(), IsScreen = true });
        var glass = new Material { Unlit = true, Blending = Blending.Translucent };
        root.Add(new MeshRenderer(backing.Build(), glass) { CastsShadow = false });
        // Above the skid marks.
        var lamps = Array.ConvertAll(phases, _ => new Material { Unlit = true, DecalLayer = 5 });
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
