/*
 * Checks when the menu asks for a rating and what each answer leads to. The stage under rategame
 * counts visits between launches, and 5 means that the player has rated. Pages are read from the
 * player's browser record.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Platform;

namespace Pellavix.Tests.Game.Economy.Offers;

public class RateGameTests
{
    private const string StorePage = "https://example.org/ours";

    [Fact]
    public void EveryFourthVisitOfAtLeastASecondAsks()
    {
        var setup = MenuPlay.With();
        // The half-second visit leaves the stage at 1, and the three-second one counts once. The
        // fifth visit starts at stage 3, asks and goes back to 0, so the sixth counts from the
        // start.
        float[] visits = [1.1f, 0.5f, 1.1f, 3, 1.1f, 1.1f];
        Assert.Equal(
            [(false, 1), (false, 1), (false, 2), (false, 3), (true, 0), (false, 1)],
            visits.Select(Visit).ToList()
        );

        (bool Asks, int Stage) Visit(float seconds)
        {
            using var player = Player.Launch(setup);
            player.Wait(seconds);
            return (player.Sees("RatePanel"), player.Store.GetInt("rategame"));
        }
    }

    [Fact]
    public void ARatingInTheFirstSecondPaysOpensTheStoreAndEndsThePrompts()
    {
        var setup = MenuPlay.With(("rategame", 3));
        using (var player = Launch(setup))
        {
            player.Click("Rate");
            // Waits past the second after which a visit counts, since that count must not
            // overwrite the stage the rating has set.
            player.Wait(2);
            Assert.Equal(("2,000 $", false), (player.Reads("Cash"), player.Sees("RatePanel")));
            Assert.Equal([StorePage], player.Browser.Pages);
        }

        using var later = Launch(setup);
        later.Wait(2);
        Assert.Equal((5, false), (later.Store.GetInt("rategame"), later.Sees("RatePanel")));
    }

    [Fact]
    public void EnterPutsThePromptOffAndOpensNoPage()
    {
        using var player = Launch(MenuPlay.With(("rategame", 3)));
        // Enter goes to the focused button, which therefore must not be Rate. The focus then
        // returns to the menu.
        player.Press(Key.Enter);
        Assert.Equal(("Select", "1,000 $"), (player.Focus, player.Reads("Cash")));
        Assert.Empty(player.Browser.Pages);
    }

    private static Player Launch(Setup setup)
    {
        // The settings are provided only after the launch, so the page address must not be needed
        // before Rate is clicked.
        var player = Player.Launch(setup);
        player.Run.Services.Provide(() => new PlatformSettings { StorePage = StorePage });
        return player;
    }
}
