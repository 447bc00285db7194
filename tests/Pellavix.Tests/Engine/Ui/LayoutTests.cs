/*
 * Checks where elements land on the screen, in pixels that run right and down from the top left
 * corner. Layout is given in units that are scaled to the window, so expected places are worked
 * out in units and then multiplied. The last test guards a label's text against garbage in each
 * frame.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Tests.Engine.Ui;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: a window of 2520 by 1080 gives
    /// 1.97 and 1.5, so 1.5.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3)]
    [InlineData(1280, 960, 1)]
    [InlineData(2520, 1080, 1.5f)]
    public void ElementsKeepToTheirAnchorsInAnyWindow(int width, int height, float scale)
    {
        using var player = Player.Launch(scene =>
        {
            var canvas = scene.AddCanvas();
            canvas.AddArea("Corner", Place.BottomRight(20, 10, 100, 40));
            canvas.AddArea("Inset", Place.Fill(10, 20, 30, 40)).AddArea("Band", Place.AcrossTop(5, 50, margin: 8));
        });
        var window = player.Run.Display.Size = new Vector2(width, height);

        // ScreenPosition is the middle: 20 + 100 / 2 = 70 from the right and 10 + 40 / 2 = 30 from
        // the bottom.
        Assert.Equal(window - new Vector2(70, 30) * scale, player.Element("Corner").ScreenPosition);
        var band = player.Element("Band").Layout;
        // The insets add up: 10 + 8 = 18 from the left, 20 + 5 = 25 from the top and 30 + 8 = 38
        // from the right.
        Assert.Equal(new Vector2(18, 25) * scale, band.PointAt(Vector2.Zero));
        Assert.Equal(new Vector2(width - 38 * scale, 75 * scale), band.PointAt(Vector2.One));
    }

    [Fact]
    public void ANeedleTurnsClockwiseAboutItsPivot()
    {
        var place = Place.Centre(0, 0, 4, 100) with { Pivot = new Vector2(0.5f, 1) };
        using var player = Player.Launch(scene => scene.AddCanvas().AddArea("Needle", place));
        var needle = player.Element("Needle");
        needle.Angle = 90;

        // The pivot is the needle's lower end at (640, 360). A quarter turn lays its 100 units to
        // the right, up to x = 740, and off the point above.
        Assert.True(needle.Layout.Contains(new Vector2(739, 360)));
        Assert.False(needle.Layout.Contains(new Vector2(640, 300)));
    }

    [Fact]
    public void AGridClosesUpOverHiddenChildren()
    {
        using var player = Player.Launch(scene =>
        {
            var grid = scene.AddCanvas().AddGrid(2, Place.TopLeft(0, 0, 210, 110), gap: 10);
            foreach (var name in "abcd")
                grid.AddArea($"{name}");
        });
        // Cells are (210 - 10) / 2 = 100 wide and (110 - 10) / 2 = 50 high, so c starts the second
        // row at y = 60.
        Assert.Equal(new Vector2(50, 85), player.Element("c").ScreenPosition);

        player.Element("a").Object.Hide();
        Assert.Equal(new Vector2(160, 25), player.Element("c").ScreenPosition);
    }

    [Fact]
    public void WritingALabelEveryFrameAllocatesNothing()
    {
        var label = new Label();
        var (unit, allocated) = ("km/h", 0L);
        for (var speed = 100; speed < 200; speed++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Write($"{speed:N0} {unit}");
            // Overwritten on each pass, so only the last write counts and buffers set up by the
            // earlier ones do not.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal((0, "199 km/h"), (allocated, label.Text));
    }
}
