/*
 * Plays the small map and the full-screen map through simulated clicks and keys, then checks the
 * map cameras and the car's marker. Each test launches its own player. M opens the big map, which
 * takes over as the main camera and stops the clock, so the camera must be looked up again after
 * that key. Two tests repeat the projection from world to window by hand, to compare it with what
 * the interface shows.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Map;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Tests.Game.Vehicle.Hud;

public class MapTests
{
    [Fact]
    public void TheSmallMapFollowsTheCarAndADoubleClickZoomsItOnce()
    {
        using var player = HudPlay.Launch();
        var camera = player.Scene.All<Camera>().Single(camera => camera.Object.Name == "GPSCam");
        player.PutCarAt(new Pose(player.Car.Object.ToWorld(Vectors.Forward * 80), heading: 90));
        Assert.InRange((camera.Object.Position - player.Car.Object.Position).Flat().Length(), 0, 0.1f);
        Assert.Equal(90, player.Element("Marker").Angle, 0.5f);

        // Two clicks with no wait between them count as one switch, to 2000. Only after the 0.3
        // second pause does a further click count again and bring the size back to 100.
        player.Click("MapZoom", "MapZoom");
        Assert.Equal(2000, camera.OrthographicSize);
        player.Wait(0.3f);
        player.Click("MapZoom");
        Assert.Equal(100, camera.OrthographicSize);
    }

    [Fact]
    public void TheBigMapPausesAndKeepsTheMarkerOnTheCarWhereverItIsMoved()
    {
        using var player = HudPlay.Launch();
        var driving = Camera.MainOf(player.Scene);
        player.Press(Key.M);
        var camera = Camera.MainOf(player.Scene)!;
        var start = camera.Object.Position;

        player.Click("MapWest", "MapSouth", "MapZoomIn");
        // One step west is -1000 in X, one south is -400 in Z and one zoom step lowers the camera
        // by 100. A clock scale of 0 is the pause.
        Assert.Equal((new Vector3(-1000, -100, -400), 0f), (camera.Object.Position - start, player.Scene.Clock.Scale));
        var window = player.Run.Display.Size;
        var onMap = player.Car.Object.Position with { Y = WorldMap.Level };
        var clip = Vector4.Transform(camera.Object.ToLocal(onMap), camera.Projection(window.X / window.Y));
        // Dividing by W gives -1 to 1 across the window; adding one and halving turns that into
        // pixels, so 0 lands in the middle. Y changes sign because pixels count downwards.
        var pixel = (Vector2.One + new Vector2(clip.X, -clip.Y) / clip.W) * window / 2;
        Assert.InRange(Vector2.Distance(pixel, player.Element("Marker").ScreenPosition), 0, 1);

        for (var i = 0; i < 21; i++)
            player.Press(Key.E);
        // However often the key is pressed, the map plane must stay beyond the near plane, or it
        // would vanish from the picture.
        Assert.True(camera.Object.Position.Y > onMap.Y + camera.Near);
        // On the road, that key is an indicator.
        Assert.Equal(IndicatorsOn.Off, player.Car.indicatorsOn);

        player.Press(Key.Escape);
        Assert.Equal((driving, 1f), (Camera.MainOf(player.Scene), player.Scene.Clock.Scale));
    }

    [Fact]
    public void AtItsWidestTheBigMapShowsAllTheLandAndItMovesAsFarAsThePlayerLikes()
    {
        using var player = HudPlay.Launch();
        player.Press(Key.M);
        var camera = Camera.MainOf(player.Scene)!;
        Assert.InRange(ScreenX(-Geography.HalfSize), 0, 0.5f);
        Assert.InRange(ScreenX(Geography.HalfSize), 0.5f, 1);
        Assert.True(player.Sees("MapLegend"));

        // csharpier-ignore
        (string Button, Vector3 Step)[] moves =
        [
            ("MapEast", new(1000, 0, 0)), ("MapWest", new(-1000, 0, 0)),
            ("MapNorth", new(0, 0, 400)), ("MapSouth", new(0, 0, -400)),
        ];
        // The start is read anew for each direction, so the moves may follow one another: 20
        // presses east add 20000 to X and the next 20 take them away again. The button must still
        // be enabled before each press.
        foreach (var (button, step) in moves)
        {
            var start = camera.Object.Position;
            for (var press = 0; press < 20; press++)
            {
                Assert.True(player.Element(button).Object.Get<Button>().Interactable, $"{button} {press}");
                player.Click(button);
            }
            Assert.Equal(start + 20 * step, camera.Object.Position);
        }

        // From the left of the window, 0, to its right, 1, at the map's middle row.
        float ScreenX(float x)
        {
            var window = player.Run.Display.Size;
            var onMap = new Vector3(x, WorldMap.Level, camera.Object.Position.Z);
            var clip = Vector4.Transform(camera.Object.ToLocal(onMap), camera.Projection(window.X / window.Y));
            return (1 + clip.X / clip.W) / 2;
        }
    }
}
