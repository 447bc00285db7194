using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Levels.WorldObjects;

namespace Pellavix.Tests.Engine.Rendering;

public class SceneLookTests
{
    private static readonly Quaternion Spin = Rotations.Yaw(3.6f);

    /// <summary>Each change, and whether the camera can show it.</summary>
    private static readonly Dictionary<string, (Action<Stage> Make, bool Shows)> Changes = new()
    {
        ["the time runs"] = (stage => stage.Player.Scene.Clock.Scale = 1, true),
        ["a surface moves"] = (stage => stage.Surface.Object.Position += new Vector3(0, 0.01f, 0), true),
        ["a surface is tinted"] = (stage => stage.Surface.Material.Colour = Rgba.Black, true),
        ["a mesh is dented"] = (stage => stage.Surface.Mesh.MarkChanged(), true),
        ["a surface is hidden"] = (stage => stage.Surface.Object.Hide(), true),
        ["a lamp dims"] = (stage => stage.Lamp.Intensity = 0.5f, true),
        ["the camera zooms"] = (stage => stage.Camera.FieldOfView = 50, true),
        ["the camera turns"] = (stage => stage.Camera.Object.Turn(Rotations.Yaw(1)), true),
        ["the sky changes"] = (stage => stage.Player.Scene.Atmosphere = new Atmosphere { Indoors = true }, true),
        ["one out of sight turns, whose shadow falls in sight"] = (stage => stage.Aloft.Turn(Spin), true),
        ["one behind the camera turns"] = (stage => stage.Behind.Turn(Spin), false),
        ["one beyond its draw distance turns"] = (stage => stage.Distant.Turn(Spin), false),
        ["one on a layer that the camera leaves out turns"] = (stage => stage.Unseen.Turn(Spin), false),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AStillSceneKeepsItsLookUntilSomethingThatShowsChanges(string change)
    {
        using var player = Player.Launch(_ => { });
        var stage = Stage.Build(player);
        player.Scene.Clock.Scale = 0;
        player.Step();
        var still = LookOf(player);
        player.Step(3);
        Assert.Equal(still, LookOf(player));

        Changes[change].Make(stage);
        player.Step();
        Assert.Equal(Changes[change].Shows, still != LookOf(player));
    }

    [Theory]
    [InlineData(LevelNumbers.FreeMode, true)] // Coins, teleports and a chest face the spawn.
    [InlineData(1, true)] // A doughnut sign turns far down the road.
    [InlineData(2, false)] // The same sign turns behind the car.
    public void APausedDriveStandsStillUnlessAPropTurnsInSight(int level, bool inSight)
    {
        using var player = Player.LaunchDriving(level);
        player.Step(2);
        if (player.Sees("StartLevel"))
            player.Click("StartLevel");
        player.Press(Key.Escape);
        var paused = LookOf(player);
        player.Step(30);

        Assert.Contains(player.Scene.All<Rotate>(), prop => prop.IsActive);
        Assert.Equal(inSight, paused != LookOf(player));
    }

    [Fact]
    public void TheBigMapStandsStillUntilItIsMoved()
    {
        using var player = HudPlay.Launch();
        player.Press(Key.M);
        var map = LookOf(player);
        player.Step(30);
        Assert.Equal(map, LookOf(player));
        player.Click("MapWest");
        Assert.NotEqual(map, LookOf(player));
    }

    private static int LookOf(Player player) => SceneLook.Of(player.Scene, aspect: 16f / 9, detailScale: 1);

    /// <summary>A camera at the origin, looking along z at a ball, with more balls that it cannot show.</summary>
    private sealed record Stage(
        Player Player,
        Camera Camera,
        MeshRenderer Surface,
        Light Lamp,
        SceneObject Aloft,
        SceneObject Behind,
        SceneObject Distant,
        SceneObject Unseen
    )
    {
        private const int UnseenLayer = 5;

        public static Stage Build(Player player)
        {
            var builder = new MeshBuilder();
            builder.Ellipsoid(Vector3.Zero, Vector3.One, 8, 4);
            var ball = builder.Build();
            var material = new Material();
            var unseen = Ball(new Vector3(0, 0, 8), float.PositiveInfinity);
            unseen.Layer = UnseenLayer;
            return new Stage(
                player,
                player.Scene.Add("Camera").Add(new Camera { Layers = LayerMask.AllBut(UnseenLayer) }),
                Ball(new Vector3(0, 0, 5), float.PositiveInfinity).Get<MeshRenderer>(),
                player.Scene.Add("Lamp").Add(new Light()),
                // Above and to the left of the picture; the afternoon sun throws its shadow into it.
                Ball(new Vector3(-15, 12, 10), float.PositiveInfinity),
                Ball(new Vector3(0, 0, -30), float.PositiveInfinity),
                Ball(new Vector3(0, 0, 100), drawDistance: 50),
                unseen
            );

            SceneObject Ball(Vector3 place, float drawDistance)
            {
                var renderer = new MeshRenderer(ball, material) { DrawDistance = drawDistance };
                var holder = player.Scene.Add("Ball").Add(renderer).Object;
                holder.Position = place;
                return holder;
            }
        }
    }
}
