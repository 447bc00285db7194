/*
 * Drives up to a mission so that its offer shows, opens four kinds of chest in turn, and measures
 * the gap between the offer's panel and each chest's Double button.
 */
using Pellavix.Content.Races;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Collectibles;
using Pellavix.Playtest.FreeMode;

namespace Pellavix.Tests.Content.Screens;

public class NoticeTests
{
    [Fact]
    public void AnOfferMakesWayForAllOfAChestsButtonsAndComesBackAfterwards()
    {
        using var player = Player.LaunchDriving();
        new MissionDriver(player, MissionTable.All[0]).Approach();
        player.RollAt(0);
        var usual = Edge("MissionPanel", 0);

        foreach (var kind in ChestKind.All.Take(4))
        {
            player.Scene.Get<Money>().Chest(kind);
            player.Wait(0.4f);
            // At least 1 rules out an overlap; at most 30 keeps the panel close by.
            Assert.InRange(Edge("MissionPanel", 0) - Edge($"Double{kind.Name}", 1), 1, 30);
        }

        player.Click("CloseChest");
        player.Step();
        Assert.Equal(usual, Edge("MissionPanel", 0));

        float Edge(string name, float down) => player.Element(name).Layout.PointAt(new Vector2(0, down)).Y;
    }
}
