/*
 * Compares values of SceneLook.Of, which must stay equal while nothing visible changes and differ
 * once something does. The first test builds a small stage, stops its clock, takes a look and then
 * applies one named change from a table. The second does the same with the game's own screens,
 * where the pause panel and the big map have to hold the world still.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Engine.Rendering;

public class SceneLookTests
{
    /// <summary>
    /// Each entry makes one visible change to a stage whose clock stands at 0. To cover another
    /// kind of change, add an entry here; ChangeNames hands its key to the theory.
    /// </summary>
    private static readonly Dictionary<string, Action<Stage>> Changes = new()
    {
        ["the time runs"] = stage => stage.Player.Scene.Clock.Scale = 1,
        ["a surface moves"] = stage => stage.Surface.Object.Position += new Vector3(0, 0.01f, 0),
        ["a surface is tinted"] = stage => stage.Surface.Material.Colour = Rgba.Black,
        ["a mesh is dented"] = stage => stage.Surface.Mesh.MarkChanged(),
        ["a surface is hidden"] = stage => stage.Surface.Object.Hide(),
        ["a lamp dims"] = stage => stage.Lamp.Intensity = 0.5f,
        ["the camera zooms"] = stage => stage.Camera.FieldOfView = 50,
        ["the camera turns"] = stage => stage.Camera.Object.Turn(Rotations.Yaw(1)),
        ["the sky changes"] = stage => stage.Player.Scene.Atmosphere = new Atmosphere { Indoors = true },
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AStillSceneKeepsItsLookUntilSomethingThatShowsChanges(string change)
    {
        using var player = Player.Launch(_ => { });
        var stage = Stage.Build(player);
        // The clock has to stop before the look is taken, as running time is itself one of the
        // changes that alter it.
        player.Scene.Clock.Scale = 0;
        player.Step();
        var still = SceneLook.Of(player.Scene);
        player.Step(3);
        Assert.Equal(still, SceneLook.Of(player.Scene));

        Changes[change](stage);
        player.Step();
        Assert.NotEqual(still, SceneLook.Of(player.Scene));
    }

    [Fact]
    public void APausedDriveAndTheBigMapStandStillUntilTheyAreMoved()
    {
        using var player = HudPlay.Launch();
        player.Press(Key.Escape);
        var paused = SceneLook.Of(player.Scene);
        // The coins and the teleports would have turned by a step in each of these frames.
        player.Step(30);
        Assert.Equal(paused, SceneLook.Of(player.Scene));
        // The second Escape resumes the drive, so the look has to differ at once, without a
        // further step.
        player.Press(Key.Escape);
        Assert.NotEqual(paused, SceneLook.Of(player.Scene));

        player.Press(Key.M);
        var map = SceneLook.Of(player.Scene);
        player.Step(30);
        Assert.Equal(map, SceneLook.Of(player.Scene));
        player.Click("MapWest");
        Assert.NotEqual(map, SceneLook.Of(player.Scene));
    }

    /// <summary>
    /// Holds the parts that the changes reach for, so that an entry in the table needs no lookup in
    /// the scene.
    /// </summary>
    private sealed record Stage(Player Player, Camera Camera, MeshRenderer Surface, Light Lamp)
    {
        public static Stage Build(Player player)
        {
            var builder = new MeshBuilder();
            builder.Ellipsoid(Vector3.Zero, Vector3.One, 8, 4);
            var surface = new MeshRenderer(builder.Build(), new Material());
            player.Scene.Add("Ball").Add(surface).Object.Position = new Vector3(0, 0, 5);
            return new Stage(
                player,
                player.Scene.Add("Camera").Add(new Camera()),
                surface,
                player.Scene.Add("Lamp").Add(new Light())
            );
        }
    }
}
