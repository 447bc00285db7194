/*
 * Covers what coins, jumps, letters and chests pay, to whom and how often. Prod touches a find
 * with a strange ball and Visit with the player's car, which tells finds open to any body from
 * those kept for the player. Tests that launch twice pass the same Setup, so the second run starts
 * from the store the first one left. Every balance read through Cash is also compared with the
 * saved one.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Collectibles;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Tests.Game.Economy;

public class CollectibleTests
{
    [Fact]
    public void ACoinPaysOnceForAnyBodyAndIsBackInTheNextScene()
    {
        using var player = Player.LaunchDriving();
        var coin = player.Scene.Get<Coins>();
        var spot = coin.Object.Position;

        // The ball earns the 100 once, and the second touch adds nothing within the same scene
        // load.
        player.Prod(spot);
        player.Prod(spot);
        Assert.Equal(Money.StartingCash + 100, player.Cash());
        Assert.False(coin.Renderer.IsEnabled);
        Assert.InRange(player.WaitUntil(() => !player.Sees("CoinText")), 1.8f, 2.1f);

        player.Reload();
        player.Prod(spot);
        Assert.Equal(Money.StartingCash + 200, player.Cash());
    }

    [Fact]
    public void AJumpPaysEveryPassOfThePlayerAndOfNobodyElse()
    {
        using var player = Player.LaunchDriving();
        var jump = player.Scene.Get<Jumps>();
        player.Prod(jump.Object.Position);
        Assert.Equal(Money.StartingCash, player.Cash());

        for (var pass = 0; pass < 2; pass++)
        {
            player.Visit(jump);
            Assert.True(player.Sees("JumpText"));
            // The wait outlasts the text, so that its showing on the second pass is due to that
            // pass and not left over from the first.
            player.Wait(2.1f);
        }

        Assert.Equal(Money.StartingCash + 200, player.Cash());
        Assert.False(player.Sees("JumpText"));
    }

    [Fact]
    public void LettersAreKeptFromModeToModeAndTheWordPaysOnceAfterItsWait()
    {
        // Both launches share this setup, and with it the saved letters.
        var setup = new Setup();
        using (var career = Player.LaunchDriving(level: 3, setup: setup))
        {
            career.Prod(SpotOf(career, Letter.R));
            career.Prod(SpotOf(career, Letter.C));
        }

        using var player = Player.LaunchDriving(setup: setup);
        // R and C were taken in the career level, so A is the only letter left to lie in free
        // mode.
        Assert.Single(player.Scene.All<CollectLetter>());
        var last = SpotOf(player, Letter.A);
        player.Prod(last);
        player.Prod(last);
        // The reward is on show before it is paid: nothing has come after 2.8 seconds, and the
        // 1099 are there a second later. The second touch of the last letter must not start
        // another payment.
        player.Wait(2.8f);
        Assert.True(player.Sees("LettersReward"));
        Assert.Equal(Money.StartingCash, player.Cash());

        player.Wait(1);
        Assert.Equal(Money.StartingCash + 1099, player.Cash());
        player.Reload();
        Assert.Equal(Money.StartingCash + 1099, player.Cash());
        Assert.Empty(player.Scene.All<CollectLetter>());
    }

    [Fact]
    public void TheWordIsPaidAlsoWhenTheSceneEndsDuringItsWait()
    {
        using var player = Player.LaunchDriving();
        foreach (var letter in Enum.GetValues<Letter>())
            player.Prod(SpotOf(player, letter));

        // The reload comes a few frames after the last letter, well before the wait is over. The
        // four seconds that follow would bring to light a second payment by the new scene.
        player.Reload();
        player.Wait(4);

        Assert.Equal(Money.StartingCash + 1099, player.Cash());
    }

    [Fact]
    public void TheWordIsPaidOnceInTheNextDriveWhenTheGameIsKilledDuringItsWait()
    {
        // A killed game runs no more code, and leaves the store as it was at that moment.
        var setup = new Setup();
        // A using declaration disposes only at the end of the method, so the second launch reads
        // the store before any closing code of this run.
        using var killed = Player.LaunchDriving(setup: setup);
        foreach (var letter in Enum.GetValues<Letter>())
            killed.Prod(SpotOf(killed, letter));

        using var player = Player.LaunchDriving(setup: setup);
        player.Wait(4);
        Assert.Equal(Money.StartingCash + 1099, player.Cash());

        player.Reload();
        player.Wait(4);
        Assert.Equal(Money.StartingCash + 1099, player.Cash());
    }

    [Fact]
    public void WhileAReplayDrivesTheCarTheFindsPayAsTheyDoLive()
    {
        using var player = Player.LaunchDriving();
        var chest = player.Scene.Get<CollectChest>();
        chest.Kinds = [ChestKind.Basic3];
        var letter = player.Scene.All<CollectLetter>().Single(each => each.Letter == Letter.C);
        Component[] finds = [player.Scene.Get<Coins>(), player.Scene.Get<Jumps>(), chest, letter];
        // The two presses of R enclose five seconds of recording, which P then plays back.
        player.Press(Key.R);
        player.Wait(5);
        player.Press(Key.R);

        player.Press(Key.P);
        foreach (var find in finds)
            player.Visit(find);
        // Shows that the playback was still on after all four visits, without which the sums below
        // would prove nothing about a replay.
        Assert.Equal(Dovrin_Recorder.Mode.Play, Dovrin_SceneManager.Instance(player.Scene).recordMode);
        // Coin 100, jump 100 and chest 200; a single letter is kept but pays nothing.
        Assert.Equal(Money.StartingCash + 100 + 100 + 200, player.Cash());
        Assert.False(chest.Object.IsShown);
        Assert.True(player.Scene.Get<Letters>().Has(Letter.C));

        // Only the jump pays twice in one scene load.
        foreach (var find in finds[..3])
            player.Visit(find);
        Assert.Equal(Money.StartingCash + 100 + 100 + 200 + 100, player.Cash());
    }

    /// <summary>
    /// Single throws unless exactly one such letter is in the scene. The spot lies one up vector
    /// above the letter's own position.
    /// </summary>
    private static Vector3 SpotOf(Player player, Letter letter) =>
        player.Scene.All<CollectLetter>().Single(each => each.Letter == letter).Object.Position + Vectors.Up;
}
