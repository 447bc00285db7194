using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Textures;
using Pellavix.Content.World;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.Levels;

/// <summary>
/// Chevrons over the lane before a turning, on a mast at the right-hand kerb. Over the lane nothing of the town stands
/// between the board and a driver coming up to it; at the far side of the junction it would be read as the next one.
/// Its origin is the foot of the mast, and it faces traffic that comes along +z.
/// </summary>
public static class TurnBoard
{
    /// <summary>Of the face, in metres.</summary>
    public const float Height = 3;

    private const int Chevrons = 3;
    private const float Pitch = Height * 0.62f;

    /// <summary>Of the face, in metres.</summary>
    public const float Width = Pitch * (Chevrons + 0.5f);

    /// <summary>In metres from the edge of the junction's surface, so that it stands before the traffic signals there.</summary>
    private const float Lead = 9;

    /// <summary>The underside, in metres above the road: over the tallest of the cars and the caravan.</summary>
    private const float Clearance = 5.2f;

    /// <summary>From the edge of the road to the middle of the mast: on the pavement, clear of its furniture.</summary>
    private const float Kerb = 0.7f;

    private const float Mast = 0.24f;

    /// <summary>In metres, between the edge of the road and the board, where the crowns of the trees reach out over it.</summary>
    private const float Boughs = 2;

    /// <summary>In metres back from the board, where a driver first reads it.</summary>
    private const float InSight = 50;

    /// <summary>In metres: from farther away the board would be a few pixels across.</summary>
    private const float DrawDistance = 600;

    /// <summary>
    /// Where the middle of the board's face is, seen from the mast's foot: over the middle of the lane, or nearer the
    /// middle of a narrow road.
    /// </summary>
    private static Vector3 Face(RoadKind kind)
    {
        var across = Scalar.Clamp(kind.HalfWidth - Boughs - Width / 2, 0, kind.LaneOffset);
        return new Vector3(across - kind.HalfWidth - Kerb, Clearance + Height / 2, 0);
    }

    /// <summary>How far before the middle of a turning's junction nothing may stand in the way to its board.</summary>
    internal static float KeptClear(Turn turn) => turn.Junction.Radius + Lead + InSight;

    /// <param name="route">Along the centre line.</param>
    /// <param name="lamps">The materials of the route's glinting chevrons.</param>
    internal static SceneObject Build(Route route, Turn turn, Material[] lamps)
    {
        var along = turn.Distance - turn.Junction.Radius - Lead;
        var middle = new Pose(route.PositionAt(along), route.DirectionAt(along).Heading());
        var kind = Land.Shared.Roads.Nearest(middle.Position).Road.Kind;
        var board = new SceneObject("TurnBoard") { Pose = middle.Moved(Vectors.Right * (kind.HalfWidth + Kerb)) };

        var face = Face(kind);
        var mast = new MeshBuilder { Colour = Palette.Steel };
        var (far, top) = (face.X - Width / 2, Clearance + Height);
        mast.Box(new Vector3(0, top / 2 - 0.5f, 0.25f), new Vector3(Mast, top + 1.3f, Mast));
        foreach (var y in (ReadOnlySpan<float>)[Clearance + 0.4f, top - 0.4f])
            mast.Box(new Vector3(far / 2, y, 0.25f), new Vector3(-far, 0.14f, 0.14f));
        var steel = new Material();
        board.Add(new MeshRenderer(mast.Build(), steel) { DrawDistance = DrawDistance });
        var boardFace = board.AddChild(BuildFace(MathF.Sign(turn.Angle), steel, lamps));
        boardFace.LocalPosition = face;
        // A car drives under the face, but the camera must not pass through it; the thin mast gives way as a lamp does.
        boardFace
            .AddChild(new SceneObject("Screen") { Layer = Layers.Screens })
            .Add(new BoxCollider { Size = new Vector3(Width + 0.24f, Height + 0.24f, 0.3f), IsScreen = true });
        var footing = new StaticShapesBuilder();
        footing.AddBox(
            board.Pose.Moved(new Vector3(0, top / 2 - 0.5f, 0.25f)),
            new Vector3(Mast, top + 1.3f, Mast),
            Surface.Default
        );
        var toppling = board.Add(new Toppling(Give.Post));
        board.Add(
            new YieldingCollider
            {
                Shapes = footing.Build(),
                Strengths = [Give.Post.Strength],
                Knocked = toppling.Fall,
            }
        );
        return board;
    }

    /// <summary>The board itself, around the middle of its face.</summary>
    /// <param name="side">1 to point right, -1 to point left.</param>
    private static SceneObject BuildFace(float side, Material steel, Material[] lamps)
    {
        var face = new SceneObject("Face");
        var panel = new MeshBuilder { Colour = Palette.Steel };
        panel.Box(Vectors.Forward * 0.1f, new Vector3(Width + 0.24f, Height + 0.24f, 0.1f));
        panel.Colour = Theme.Night;
        panel.Box(Vectors.Forward * 0.02f, new Vector3(Width, Height, 0.08f));
        face.Add(new MeshRenderer(panel.Build(), steel) { DrawDistance = DrawDistance });

        var phases = Array.ConvertAll(lamps, _ => new MeshBuilder());
        for (var i = 0; i < Chevrons; i++)
            RouteArrows.Chevron(
                phases[i % phases.Length],
                new Vector3(Pitch * side * (i - (Chevrons - 1) / 2f), 0, -0.05f),
                Vectors.Right * Pitch * side * 1.05f,
                -Vectors.Up * Height * side * 0.4f
            );
        foreach (var (phase, lamp) in phases.Zip(lamps))
            face.Add(new MeshRenderer(phase.Build(), lamp) { CastsShadow = false, DrawDistance = DrawDistance });
        return face;
    }
}
