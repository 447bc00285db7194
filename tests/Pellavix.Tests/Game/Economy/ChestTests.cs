/*
 * Drives the car to chests in a headless drive and compares the balance, the panel and the offers
 * that follow. The chests' kinds are set by hand where a sum is checked, so that the amount is
 * known. A find pays at once, and its Double button pays the same amount again after a full
 * advert.
 */
using Pellavix.Content.Finds;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Collectibles;

namespace Pellavix.Tests.Game.Economy;

public class ChestTests
{
    [Fact]
    public void TheGroupsHoldEveryKindAndLieInTheWorldInFreeModeOnly()
    {
        // Except leaves the kinds that no group holds, so a kind that could never be found fails
        // here.
        Assert.Empty(ChestKind.All.Except(Spots.ChestGroups.SelectMany(group => group).Select(spot => spot.Kind)));

        using var free = Player.LaunchDriving();
        var chest = free.Scene.Get<CollectChest>().Object;
        Assert.Equal(new Vector3(29883.72f, 3481.662f, 16107.56f), chest.Parent!.Position);
        Assert.InRange(Vector3.Distance(chest.Position, free.Car.Object.Position), 20, 150);

        using var career = Player.LaunchDriving(level: 1);
        Assert.Empty(career.Scene.All<CollectChest>());
    }

    [Fact]
    public void AChestPaysThePlayerOnceAndAgainOnlyForAWholeAdvert()
    {
        using var player = Player.LaunchDriving();
        var chest = player.Scene.Get<CollectChest>();
        chest.Kinds = [ChestKind.Legendary2];
        // The ball is not the player's car, so the chest must stay unopened and the balance
        // unchanged.
        player.Prod(chest.Object.Position + Vectors.Up);
        Assert.Equal(Money.StartingCash, player.Cash());

        player.Visit(chest);
        player.Wait(1);
        Assert.Equal("YOU FOUND A LEGENDARY CHEST AND WON 10000$", player.Reads("ChestCash"));
        // The find itself paid 1000 + 10000 = 11000. A skipped advert adds nothing and leaves the
        // button there for the second try, which makes it 21000.
        player.Click("DoubleLegendary2", "SkipAdvert");
        Assert.Equal(11_000, player.Cash());

        player.Click("DoubleLegendary2");
        player.WatchAdvert();
        Assert.Equal(21_000, player.Cash());
        Assert.False(player.Sees("ChestPanel"));
    }

    [Fact]
    public void ASecondChestTakesOverThePanelButLeavesTheFirstOnesOfferAndConfettiTime()
    {
        using var player = Player.LaunchDriving();
        var (first, second) = (player.Scene.All<CollectChest>()[0], player.Scene.All<CollectChest>()[1]);
        (first.Kinds, second.Kinds) = ([ChestKind.Basic4], [ChestKind.Epic2]);
        var confetti = player.Scene.GetTagged(Tags.Confetti1).Get<ParticleEmitter>();
        player.Visit(first);
        player.Wait(3);
        player.Visit(second);

        Assert.Equal("YOU FOUND A EPIC CHEST AND WON 1600$", player.Reads("ChestCash"));
        Assert.True(player.Sees("EpicChestImgs") && !player.Sees("BasicChestImgs"));
        // Three seconds have passed since the first chest, so about one more means that the
        // confetti ends some four seconds after the first find and is not prolonged by the second.
        Assert.InRange(player.WaitUntil(() => !confetti.IsRunning), 0.8f, 1.1f);

        player.Click("DoubleBasic4");
        player.WatchAdvert();
        // 840 and 1600 are the two finds, and the last 840 is the first chest's offer, taken while
        // the panel shows the second.
        Assert.Equal(Money.StartingCash + 840 + 1600 + 840, player.Cash());
    }

    [Fact]
    public void ClosingThePanelEndsTheOffer()
    {
        using var player = Player.LaunchDriving();
        var (first, second) = (player.Scene.All<CollectChest>()[0], player.Scene.All<CollectChest>()[1]);
        player.Visit(first);
        player.Click("CloseChest");
        player.Visit(second);

        Assert.Equal([$"Double{second.Kinds[0].Name}"], player.Buttons.Where(name => name.StartsWith("Double")));
    }
}
