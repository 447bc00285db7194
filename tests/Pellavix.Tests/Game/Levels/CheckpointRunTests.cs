/*
 * Follows one checkpoint run from its offer through acceptance and every gate to the point where
 * it is offered again. The player visits the start, accepts, and then each gate is touched in
 * turn, while the test checks that only one gate is active and that the stored flag follows the
 * run.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Levels.CheckpointRun;

namespace Pellavix.Tests.Game.Levels;

public class CheckpointRunTests
{
    [Fact]
    public void ARunIsLaidOutOncePassedByAnyBodyAndOfferedAgainAfterItsFinish()
    {
        using var player = Player.LaunchDriving();
        var (run, start) = (player.Scene.Get<nearroadcheckpoints>(), player.Car.Object.Pose);
        player.Visit(run);
        // Driving away withdraws an offer that was not accepted.
        player.PutCarAt(start);
        Assert.False(player.Sees("AcceptCheckpoints"));

        player.Visit(run);
        player.Click("AcceptCheckpoints");
        // A second acceptance is forced past the button; it must not lay out another chain, or the
        // single active gate expected below would become two.
        run.AcceptCheckPoints1();
        player.PutCarAt(start);
        player.Visit(run);
        Assert.False(player.Sees("AcceptCheckpoints") || run.CheckPoint1Icon.IsShown);
        Assert.Equal(1, player.Store.GetInt(Keys.Checkpoints));

        player.PutCarAt(start);
        var chain = player.Scene.Get<thischeckpoint>().Object.Parent!;
        // The gates are copied to an array first, because passing them changes the chain and the
        // last one destroys it.
        foreach (var gate in chain.FindBelow<thischeckpoint>().ToArray())
        {
            Assert.Equal(gate, Assert.Single(player.Scene.All<thischeckpoint>()));
            // A loose body, not the car, touches the gate, at a point one unit along each of the
            // gate's own axes.
            player.Prod(gate.Object.ToWorld(Vector3.One));
            Assert.Equal("150", player.Reads("CheckpointReward"));
        }

        Assert.True(chain.IsDestroyed && run.CheckPoint1Icon.IsShown);
        // The flag is cleared and the cash still stands at its starting sum, although 150 was
        // shown at each gate.
        Assert.Equal((0, Money.StartingCash), (player.Store.GetInt(Keys.Checkpoints), player.Cash()));
        player.Visit(run);
        player.Click("AcceptCheckpoints");
        Assert.Single(player.Scene.All<thischeckpoint>());
    }
}
