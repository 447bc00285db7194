using Pellavix.Content.Levels;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.World.Scenery.Sites;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.FreeMode;

/// <summary>Gates along a route, and the finish at its end. Each is a trigger volume that waits to be given its rule.</summary>
/// <param name="Gates">In order. Only the first is shown.</param>
internal sealed record CheckpointChain(SceneObject Root, IReadOnlyList<SceneObject> Gates)
{
    private const float ArchHeight = 7.5f;
    private const int ArchPieces = 18;

    internal static readonly Badge ArchBadge = new(Icons.Pin, RouteArrows.Colour);
    private static readonly Badge FinishBadge = new(Icons.Flag, Theme.Accent);

    /// <param name="route">Along the centre line.</param>
    /// <param name="spacing">About how many metres lie between two gates.</param>
    public static CheckpointChain Build(string name, Route route, float spacing)
    {
        var root = new SceneObject(name);
        root.AddChild(RouteArrows.Build(route));
        var count = (int)MathF.Round(route.Length / spacing);
        SceneObject[] gates =
        [
            .. Enumerable
                .Range(1, count - 1)
                .Select(i => Arch(route.PoseAt(ClearOfTurns(route, route.Length * i / count)))),
            Finish(route.PoseAt(route.Length)),
        ];
        foreach (var gate in gates)
        {
            // A gate that is passed is hidden, and would fall silent, so the next one chimes for it.
            gate.Add(new AudioSource { Clip = GameSounds.Coin, PlaysWhenEnabled = true });
            root.AddChild(gate).IsHidden = gate != gates[0];
        }
        return new CheckpointChain(root, gates);
    }

    /// <summary>A finish line that is seen from afar, and on the map.</summary>
    public static SceneObject Finish(Pose line)
    {
        var gate = Volume("Finish", line, Theme.Accent, beamFrom: 9);
        FinishBadge.Pin(gate);
        // A race track has a gantry of its own.
        if (!Speedways.IsTrack(Gateway.RoadAt(line)))
            gate.AddChild(FinishGate.Build(Gateway.ReachAt(line)));
        return gate;
    }

    /// <summary>Beyond the junction, if a gate would stand in it, or between a turning's board and those who read it.</summary>
    private static float ClearOfTurns(Route route, float along) =>
        route.Turns.Aggregate(
            along,
            (at, turn) =>
            {
                var (radius, beyond) = (turn.Junction.Radius, turn.Distance + 2 * turn.Junction.Radius);
                var before = RouteArrows.IsTurning(turn) ? TurnBoard.KeptClear(turn) : 2 * radius;
                return at > turn.Distance - before && at < beyond ? beyond : at;
            }
        );

    private static SceneObject Volume(string name, Pose line, Rgba colour, float beamFrom)
    {
        var gate = new SceneObject(name) { Pose = line };
        gate.Add(Gateway.Volume(line));
        gate.AddBeam(beamFrom, Beacon.Build(colour with { A = 0.8f }, height: 220, footRadius: 0.7f, topRadius: 7));
        return gate;
    }

    private static SceneObject Arch(Pose line)
    {
        var (gate, reach) = (
            Volume("Checkpoint", line, RouteArrows.Colour, beamFrom: ArchHeight),
            Gateway.ReachAt(line)
        );
        var (frame, veil) = (new MeshBuilder(), new MeshBuilder());
        var glow = RouteArrows.Colour with { A = 0.5f };
        for (var piece = 0; piece < ArchPieces; piece++)
        {
            var (from, to) = (Point(piece), Point(piece + 1));
            frame.Colour = piece % 3 == 1 ? Theme.Text : RouteArrows.Colour;
            frame.Tube(from, to, 0.32f, 0.32f, sides: 6, capped: false);
            veil.Quad(Edge(from), Edge(to), Faded(to), Faded(from));
        }
        gate.Add(new MeshRenderer(frame.Build(), new Material { Unlit = true }) { CastsShadow = false });
        var light = new Material
        {
            Unlit = true,
            Blending = Blending.Translucent,
            DoubleSided = true,
        };
        gate.Add(new MeshRenderer(veil.Build(), light) { CastsShadow = false });
        ArchBadge.Pin(gate, width: 60);
        return gate;

        Vector3 Point(int step)
        {
            var (sin, cos) = float.SinCosPi((float)step / ArchPieces);
            return new Vector3(-cos * reach, sin * (ArchHeight + 0.3f) - 0.3f, 0);
        }

        int Edge(Vector3 point) => veil.Vertex(point, Vectors.Forward, default, glow);

        int Faded(Vector3 point) => veil.Vertex(point * 0.68f, Vectors.Forward, default, glow with { A = 0 });
    }
}
