/*
 * Checks the balance in the menu scene against both the text on screen and the saved int. Grants
 * are called directly on Money, while purchases go through the buttons, and the pairs given to
 * MenuPlay fill the store before the launch.
 */
using Pellavix.Game.Economy;

namespace Pellavix.Tests.Game.Economy;

public class MoneyTests
{
    [Fact]
    public void TheStartingBalanceIsSavedOnlyByTheFirstGrant()
    {
        var setup = MenuPlay.With();
        using (var player = Player.Launch(setup))
        {
            // The fallback of -1 tells a missing key from a saved balance: the screen shows 1,000
            // while nothing is stored yet.
            Assert.Equal(("1,000 $", -1), (player.Reads("Cash"), player.Store.GetInt("Cash", -1)));
            player.Scene.Get<Money>().Add500Cash();
        }
        using var later = Player.Launch(setup);
        // 1000 + 240: the grant adds 240, whatever its name says.
        Assert.Equal("1,240 $", later.Reads("Cash"));
    }

    [Fact]
    public void AGrantAfterAReloadKeepsWhatWasAddedInTheStore()
    {
        using var player = MenuPlay.Launch(("Cash", 0));
        var money = player.Scene.Get<Money>();
        // Changes the store behind Money's back. The two grants add 1000 together, so 1300 shows
        // that they build on the stored 300 and not on the 0 read at launch.
        player.Store.SetInt("Cash", 300);
        money.AddCashDaily();
        money.Level1Cash();

        Assert.Equal(1300, player.Store.GetInt("Cash"));
    }

    [Fact]
    public void TheBalanceStopsAtTheLargestInt()
    {
        // Only five short of the limit, where a plain addition of a larger grant would wrap round
        // to a negative balance.
        using var player = MenuPlay.Launch(("Cash", int.MaxValue - 5));
        player.Scene.Get<Money>().Level1Cash();
        player.Step();

        Assert.Equal(("2,147,483,647 $", int.MaxValue), (player.Reads("Cash"), player.Store.GetInt("Cash")));
    }

    [Fact]
    public void TheExactPriceBuysAVehicleOnceItIsConfirmed()
    {
        using var player = MenuPlay.Launch(("Cash", 5000), ("carselview", 3));
        player.Click("Buy", "CancelBuy");
        Assert.Equal("5,000 $", player.Reads("Cash"));

        player.Click("Buy", "ConfirmBuy");
        player.Step();
        Assert.Equal(
            ("0 $", 0, 1),
            (player.Reads("Cash"), player.Store.GetInt("Cash"), player.Store.GetInt("locked3"))
        );
        // The Buy button is gone after the purchase, so the focus has to move on to Select.
        Assert.Equal(("Select", false), (player.Focus, player.Sees("Buy")));
    }

    [Fact]
    public void OneShortOfThePriceOnlyShowsTheShop()
    {
        using var player = MenuPlay.Launch(("Cash", 4999), ("carselview", 3));
        player.Click("Buy");

        Assert.Equal(["CloseShop"], player.Buttons);
        Assert.Equal((4999, 0), (player.Store.GetInt("Cash"), player.Store.GetInt("locked3")));
    }
}
