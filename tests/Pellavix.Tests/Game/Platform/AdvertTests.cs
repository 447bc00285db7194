/*
 * Checks how rewarded adverts affect the game: when a reward is granted, what stands still
 * meanwhile and what happens if the service is not ready or fails. A vehicle that is bought by
 * watching an advert serves as the example, and its stored key shows whether the reward arrived.
 * Some tests use the advert that the player can watch or skip, while others put a failing service
 * in its place.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Platform;

namespace Pellavix.Tests.Game.Platform;

public class AdvertTests
{
    /// <summary>
    /// The test framework creates a new instance for each test, so this store is not shared. The
    /// selection 201 is the vehicle whose key is "locked2_01".
    /// </summary>
    private readonly Setup setup = MenuPlay.With(("carselview", 201), ("Cash", 70));

    [Fact]
    public void OnlyAnAdvertWatchedToTheEndUnlocksItsVehicle()
    {
        using var player = Player.Launch(setup);
        player.Click("Buy", "SkipAdvert");
        Assert.Equal("The ad was skipped before reaching the end.", player.Log.Lines[^1]);
        Assert.Equal(0, player.Store.GetInt("locked2_01"));

        player.Click("Buy");
        player.WatchAdvert();
        Assert.Single(player.Log.Lines, "The ad was successfully shown.");
        // The vehicle is paid for by the advert alone, so the 70 in cash stays as it was.
        Assert.Equal((1, 70), (player.Store.GetInt("locked2_01"), player.Store.GetInt("Cash")));
        Assert.Contains("Select", player.Buttons);
    }

    [Fact]
    public void TheGameStandsStillUnderTheOneAdvertThatShows()
    {
        using var player = Player.Launch(setup);
        player.Click("Buy");
        var time = player.Scene.Clock.Time;
        // Asked for while the first advert is showing, this one must be ignored; its callback
        // fails the test if it ever runs.
        player.Run.ShowRewardedAd(Adverts.FreeCash, () => Assert.Fail("A second advert ran."));
        player.Press(Key.D);
        player.Wait(4.5f);
        // The wait moves the advert's countdown on to 1 while the scene's clock has not moved at
        // all.
        Assert.Equal((time, "1"), (player.Scene.Clock.Time, player.Reads("Countdown")));

        player.WatchAdvert();
        // The selection is still 201, so the key pressed under the advert did not change the car.
        Assert.Equal((201, 1), (player.Store.GetInt("carselview"), player.Store.GetInt("locked2_01")));
    }

    [Fact]
    public void AResultForASceneThatHasEndedIsDropped()
    {
        using var player = Player.Launch(setup);
        player.Click("Buy");
        // The scene that asked for the advert is left while it runs, so its result has nowhere to
        // go and must unlock nothing.
        player.Run.LoadScene(SceneIndices.Driving);
        player.WatchAdvert();

        Assert.Equal(0, player.Store.GetInt("locked2_01"));
    }

    [Fact]
    public void AnAdvertThatIsNotReadyIsSilentAndOneThatFailsIsAnError()
    {
        var service = new FailingService();
        using var player = Player.Launch(
            setup with
            {
                Prepare = p => p.Run.Services.Provide<IAdvertService>(() => service),
            }
        );
        // No placement is ready yet, so the click must pass without a word in the log.
        player.Click("Buy");
        Assert.Empty(player.Log.Lines);

        service.ReadyPlacement = "Vehicle2_01";
        // The service reports its failure during the click itself, and the player turns the logged
        // error into an exception there.
        var error = Assert.Throws<PlaytestException>(() => player.Click("Buy"));
        Assert.Contains("The ad failed to be shown.", error.Message);
        Assert.Equal(0, player.Store.GetInt("locked2_01"));
    }

    [Fact]
    public void NoSceneReadiesTheServiceAgain()
    {
        var service = new FailingService();
        using var player = Player.LaunchDriving(
            setup: new Setup { Prepare = p => p.Run.Services.Provide<IAdvertService>(() => service) }
        );
        player.Run.LoadScene(SceneIndices.Menu);
        player.Wait(3);

        // The count starts at 0, so a single call from either the driving scene or the menu would
        // show.
        Assert.Equal((SceneIndices.Menu, 0), (player.Scene.BuildIndex, service.Readied));
    }

    private sealed class FailingService : IAdvertService
    {
        /// <summary>
        /// Null until a test sets it, and then it matches no placement, so nothing is ready.
        /// </summary>
        public string? ReadyPlacement { get; set; }
        public int Readied { get; private set; }

        public void Initialise(string gameId, bool testMode)
        {
            // Guards the form of the identifier, seven digits and nothing else, whenever the
            // service is readied.
            Assert.Matches("^[0-9]{7}$", gameId);
            Readied++;
        }

        public bool IsReady(string placement) => placement == ReadyPlacement;

        /// <summary>
        /// Reports at once, before returning, so no advert is ever on screen with this service.
        /// </summary>
        public void Show(string placement, Action<AdvertResult> report) => report(AdvertResult.Failed);

        public void DestroyBanner() { }
    }
}
