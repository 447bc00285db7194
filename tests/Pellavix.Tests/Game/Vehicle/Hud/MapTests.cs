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
        Assert.Equal((new Vector3(-1000, -100, -400), 0f), (camera.Object.Position - start, player.Scene.Clock.Scale));
        var window = player.Run.Display.Size;
        var onMap = player.Car.Object.Position with { Y = WorldMap.Level };
        var clip = Vector4.Transform(camera.Object.ToLocal(onMap), camera.Projection(window.X / window.Y));
        var pixel = (Vector2.One + new Vector2(clip.X, -clip.Y) / clip.W) * window / 2;
        Assert.InRange(Vector2.Distance(pixel, player.Element("Marker").ScreenPosition), 0, 1);

        for (var i = 0; i < 21; i++)
            player.Press(Key.E);
        Assert.True(camera.Object.Position.Y > onMap.Y + camera.Near);
        // On the road, that key is an indicator.
        Assert.Equal(IndicatorsOn.Off, player.Car.indicatorsOn);

        player.Press(Key.Escape);
        Assert.Equal((driving, 1f), (Camera.MainOf(player.Scene), player.Scene.Clock.Scale));
    }

    [Fact]
    public void AtItsWidestTheBigMapShowsAllTheLandAndNothingEastOfItAndZoomedInItIsCentredAgain()
    {
        using var player = HudPlay.Launch();
        player.Press(Key.M);
        var camera = Camera.MainOf(player.Scene)!;

        Assert.InRange(ScreenX(Geography.Limit), 0.9f, 1);
        Assert.InRange(ScreenX(-Geography.Limit), 0, 1);
        Assert.True(ScreenX(Geography.HalfSize) > 1);
        Assert.False(player.Element("MapEast").Object.Get<Button>().Interactable);
        Assert.True(player.Sees("MapLegend"));

        player.Click([.. Enumerable.Repeat("MapZoomIn", 9)]);
        Assert.Equal(0, camera.Object.Position.X);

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
