/*
 * Checks that the gift pays 2000 after a full advert and nothing after a skipped one, and that its
 * button stays away at the next launch, which shares the store.
 */
namespace Pellavix.Tests.Game.Economy.Offers;

public class FreecashTests
{
    [Fact]
    public void TheGiftNeedsTheWholeAdvertAndIsGivenOnce()
    {
        var setup = MenuPlay.With();
        using (var player = Player.Launch(setup))
        {
            player.Click("FreeCash", "SkipAdvert");
            Assert.Equal("1,000 $", player.Reads("Cash"));

            player.Click("FreeCash");
            player.WatchAdvert();
            Assert.Equal(("3,000 $", false), (player.Reads("Cash"), player.Sees("FreeCash")));
        }

        using var later = Player.Launch(setup);
        Assert.Equal((1, false), (later.Store.GetInt("freecash"), later.Sees("FreeCash")));
    }
}
