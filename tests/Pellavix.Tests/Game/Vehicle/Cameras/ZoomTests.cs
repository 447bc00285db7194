/*
 * Checks where a scroll of 1 changes the camera's field of view: it does in the chase view and in
 * photo mode, and does not over the options or the map.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Cameras;

namespace Pellavix.Tests.Game.Vehicle.Cameras;

public class ZoomTests
{
    [Fact]
    public void TheWheelZoomsTheViewAndThePhotoButNotThroughTheOptionsOrTheMap()
    {
        using var player = HudPlay.Launch();
        var lens = player.Scene.Get<Dovrin_Camera>().thisCam;
        player.MoveTo(player.Run.Display.Size / 2);

        Assert.True(Zooms(), "in the chase view");
        player.Click("Options");
        Assert.False(Zooms(), "over the options");
        player.Click("ViewTab", "PhotoMode");
        Assert.True(Zooms(), "in photo mode");
        player.Press(Key.Escape);
        player.Press(Key.M);
        Assert.False(Zooms(), "over the map");

        // Compares the field of view across a single step, so zooming in and zooming out both
        // count.
        bool Zooms()
        {
            var before = lens.FieldOfView;
            player.Devices.Scroll = 1;
            player.Step();
            return lens.FieldOfView != before;
        }
    }
}
