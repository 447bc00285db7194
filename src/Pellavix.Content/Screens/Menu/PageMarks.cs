using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Menu;

internal static class PageMarks
{
    /// <summary>One of a row of dashes that show where the player is, and which pages have something to drive.</summary>
    public static void AddPageMark(this SceneObject row, Func<bool> isOnShow, Func<bool> isOpen)
    {
        var mark = row.AddImage("Mark", new Image { Slant = 3 * Theme.Slant });
        mark.Object.Add(new Look(mark, isOnShow, isOpen));
    }

    private sealed class Look(Image mark, Func<bool> isOnShow, Func<bool> isOpen) : Component
    {
        protected override void AfterFrame() =>
            mark.Colour = isOnShow() ? Theme.Accent : Theme.Text with { A = isOpen() ? 0.7f : 0.16f };
    }
}
