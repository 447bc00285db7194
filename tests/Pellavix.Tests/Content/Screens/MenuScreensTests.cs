/*
 * Runs both tests over one table of click paths, checking where the buttons lie and whether the
 * arrow keys reach them. Each path gets a freshly launched player, so a purchase made on one path
 * does not carry over to the next. The layout test also sets the window's size before it clicks,
 * and steps once so that the panel is laid out before it is measured.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Tests.Content.Screens;

public class MenuScreensTests
{
    /// <summary>The clicks that lead from the page of an owned car to each screen.</summary>
    private static readonly string[][] Screens =
    [
        [],
        ["Tune"],
        ["DailyRewards"],
        ["Links"],
        ["Tune", "UnderglowTab"],
        ["Tune", "NitrousTab"],
        ["Tune", "StanceTab"],
        ["Tune", "PlateTab"],
        ["Select"],
        ["Select", "Career", "NextLevels"],
        ["NextCar", "Buy"],
        ["NextCar", "NextCar", "NextCar", "Buy"],
    ];

    private static Player Launch() => MenuPlay.Launch(("carselview", 3), ("locked3", 1), ("Cash", 20_000));

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void EveryScreenFitsTheWindowAndEscapeLeadsBackToTheGarage(int width, int height)
    {
        foreach (var clicks in Screens)
        {
            using var player = Launch();
            var window = player.Run.Display.Size = new Vector2(width, height);
            player.Click(clicks);
            player.Step();
            var ui = player.Scene.Ui;
            foreach (var button in ui.TopPanel!.Object.FindBelow<Button>().Where(button => button.IsActive))
            {
                // The points lie 2% inside the corners, so buttons may share an edge.
                foreach (var corner in (Vector2[])[new(0.02f), new(0.98f), new(0.02f, 0.98f), new(0.98f, 0.02f)])
                {
                    var pixel = button.Element.Layout.PointAt(corner);
                    // One comparison makes two claims: clamping leaves the pixel alone only if it
                    // is inside the window, and the object found there must be the button itself,
                    // not something over it. At 960 by 540, a corner at x = 970 would be clamped
                    // to 960 and fail.
                    Assert.Equal(
                        (pixel, button.Object),
                        (Vector2.Clamp(pixel, Vector2.Zero, window), ui.ObjectAt(pixel))
                    );
                }
            }

            // Two presses must suffice for the longest path, and must not ask to quit even on the
            // empty one, where no click came first.
            player.Press(Key.Escape);
            player.Press(Key.Escape);
            Assert.Equal(("Garage", false), (ui.TopPanel.Object.Name, player.Run.QuitRequested));
        }
    }

    [Fact]
    public void TheArrowKeysReachEveryButtonOfEveryScreen()
    {
        foreach (var clicks in Screens)
        {
            using var player = Launch();
            player.Click(clicks);
            player.Step();
            Assert.Empty(player.ControlsOutOfReachOfKeys());
        }
    }
}
