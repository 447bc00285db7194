/*
 * Plays the parking level to both its ends: stopping in the bay, which pays, and touching a cone,
 * which fails the level for good. It is launched directly, without the start button that career
 * levels wait for.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Playtest.Levels;

namespace Pellavix.Tests.Game.Levels;

public class ParkingTests
{
    [Fact]
    public void StoppingInTheBayPaysAndLeadsOnToTheMenu()
    {
        using var player = Player.LaunchDriving(LevelNumbers.Parking);

        player.Park();
        player.WaitFor("FinishPanel");

        Assert.Equal(
            ("500$", 500, 1),
            (player.Reads("RewardText"), player.Earnings(), player.Store.GetInt("level27unlocked"))
        );
        Assert.Equal(["Menu", "NextLevelParking"], player.Buttons.Order());
        // The button stores level 27, for which no driving scene is prepared, so the player
        // arrives in the menu.
        player.Click("NextLevelParking");
        player.WaitForNextScene();
        Assert.Equal((SceneIndices.Menu, 27), (player.Scene.BuildIndex, player.Store.GetInt(Keys.Level)));
    }

    /// <summary>
    /// Forward and reverse both end at a cone, so each direction is tried.
    /// </summary>
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    public void AConeFailsTheLevelAndClosesTheBay(Key pedal)
    {
        using var player = Player.LaunchDriving(LevelNumbers.Parking);
        // Taken before the failure, so the jump into the bay does not depend on what the scene
        // holds afterwards.
        var bay = player.Scene.GetTagged(Tags.FinishPoint).Pose;

        player.Hold(pedal);
        player.WaitFor("LevelFailed_Parking");
        player.Release(pedal);
        player.PutCarAt(bay);
        // Leaves the car in the bay long enough for a payment to show up if the bay were still
        // open.
        player.Wait(1);

        Assert.Equal((0, "Retry"), (player.Earnings(), player.Focus));
    }
}
