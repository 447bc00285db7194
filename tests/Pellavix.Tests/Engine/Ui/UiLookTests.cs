/*
 * Checks that the int UiLook.Of makes of the scene's elements, taken back to front, stays equal
 * while nothing happens and changes with the focus and the pointer.
 */
using System.Runtime.InteropServices;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Tests.Engine.Ui;

public class UiLookTests
{
    [Fact]
    public void ThePauseMenuKeepsItsLookUntilTheFocusOrThePointerMoves()
    {
        using var player = HudPlay.Launch();
        player.Press(Key.Escape);
        player.Wait(1);
        var still = LookOf(player);
        player.Wait(1);
        Assert.Equal(still, LookOf(player));

        // The focused look becomes the new base, so the pointer has to change something beyond
        // what the arrow key did.
        player.Press(Key.Down);
        var focused = LookOf(player);
        Assert.NotEqual(still, focused);

        player.MoveTo(player.Element("Resume").ScreenPosition);
        player.Step();
        Assert.NotEqual(focused, LookOf(player));
    }

    private static int LookOf(Player player) => UiLook.Of(CollectionsMarshal.AsSpan(player.Scene.Ui.BackToFront()));
}
