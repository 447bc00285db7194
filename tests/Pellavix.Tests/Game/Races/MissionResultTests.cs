/*
 * Covers how missions end: won, timed out, lost to a rival, tried again, and paid for by an
 * advert. Each test gets to the go with Start, usually takes a short cut to the finish, and reads
 * the outcome from the mission driver, the buttons, the store or the log. Where the moment
 * matters, the time that WaitUntil returns is compared with the expected seconds.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Races;

namespace Pellavix.Tests.Game.Races;

public sealed class MissionResultTests : MissionPlay
{
    private int Cash => Player.Scene.Get<Money>().Cash;

    [Fact]
    public void TheFinishCountsOnlyAfterEveryCheckpointAndPaysNothing()
    {
        var driver = Start(Circuit);
        CrossTheLine(Circuit);
        Assert.True(Missions.inmission);
        // Read after the early crossing, so that the comparison at the end shows what the counted
        // finish adds.
        var cash = Cash;

        PassEveryCheckpoint();

        Assert.True(driver.HasWon);
        Assert.Equal(["CloseMission"], Player.Buttons);
        Assert.False(Player.Sees("TimerText") || Player.Sees("StartCounter"));
        Assert.Equal(cash, Cash);
    }

    [Fact]
    public void ATimeOutWaitsOutAPauseAndEndsOnlyItsOwnRun()
    {
        var circuit = Start(Circuit);
        PassEveryCheckpoint();
        Player.Click("CloseMission");
        Player.Wait(5);
        // Accepted directly, because the zone of a mission that has been won makes no new offer.
        Missions.Accept(circuit.Mission);
        circuit.WaitForTheGo();
        Player.Press(Key.Escape);
        Player.Wait(5);
        Player.Click("Resume");

        // A clock that ran on through the 5 seconds of pause would end the run after about 40
        // seconds, and one left over from the first run would end it early too.
        Assert.Equal(45, Player.WaitUntil(() => circuit.HasLost, 50), 0.2f);
        Assert.Null(Player.Scene.Find<Checkpoints>());
    }

    [Fact]
    public void ARematchCanBeWonAndHasOneResult()
    {
        var driver = Start(Drag);
        // The player's car is still at the start, so it is the rival that reaches the finish here.
        // That alone does not end the mission: the loss comes 2 seconds after the player crosses
        // the line.
        Player.WaitUntil(() => driver.Mission.FinishPoint!.wonby, 20);
        Player.Wait(3);
        Assert.True(Missions.inmission);
        CrossTheLine(Drag);
        Assert.Equal(2, Player.WaitUntil(() => driver.HasLost), 0.15f);
        Assert.Null(Opponent);

        driver.TryAgain();
        driver.WaitForTheGo();
        CrossTheLine(Drag);
        // Takes the car off the line and over it a second time, after the win. A second result
        // would add a third line to the log entries compared below.
        Player.PutCarAt(BeyondTheStart(Drag, 300));
        Player.Wait(1.2f);
        CrossTheLine(Drag);
        Player.Wait(3);

        Assert.Equal((true, false), (driver.HasWon, driver.HasLost));
        Assert.Equal(
            ["LasVegasDragRace1WonByAIEnum", "LasVegasDragRace1WonByPlayerEnum"],
            Player.Log.Lines.Where(line => line.Contains("WonBy"))
        );
    }

    [Fact]
    public void AnAbandonedRaceIsLostAndEachFailureOffersOnlyItsOwnSecondTry()
    {
        var drag = Start(Drag);
        // The player never sets off. The limit allows 20 seconds for the rival to finish, and then
        // the time a beaten player has to follow.
        Player.WaitUntil(() => drag.HasLost, 20 + MissionTrigger.SecondsToFollow);
        Assert.Equal(["DriveOn", $"TryAgain{Drag}"], Player.Buttons.Order());
        Player.Click("DriveOn");

        var chase = Start(Chase);
        Player.WaitUntil(() => chase.HasLost, 30);
        Player.Step();

        Assert.Equal(["DriveOn", $"TryAgain{Chase}"], Player.Buttons.Order());
        Assert.Null(Opponent);
    }

    /// <summary>
    /// The vehicle is given when neither key is set. Either key on its own is enough to hold it
    /// back.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("locked3", false)]
    [InlineData(Keys.FirstMission, false)]
    public void TheDragRacePaysForAFinishedAdvertAndGivesTheThirdVehicleOnce(string? keySet, bool givesVehicle)
    {
        if (keySet is not null)
            Player.Store.SetInt(keySet, 1);
        var driver = Start(Drag);
        CrossTheLine(Drag);
        driver.WaitForResult();
        var cash = Cash;

        Player.Step();
        // A skipped advert pays nothing and leaves the result open, so the reward can be claimed
        // again. The advert watched to its end pays 1000 and closes the result.
        Player.Click("ClaimReward", "SkipAdvert");
        Player.Step();
        Assert.Equal((cash, true), (Cash, driver.HasWon));
        Player.Click("ClaimReward");
        Player.WatchAdvert();
        // Reads the store rather than the Money component, so the payment must have been saved.
        Assert.Equal((cash + 1000, false), (Player.Store.GetInt(Keys.Cash), driver.HasWon));
        Player.Wait(1.1f);

        Assert.Equal(givesVehicle, Player.Sees("NewCarUnlockedPanel"));
        // Where no vehicle is given, one of the two keys was set beforehand at most, so this also
        // checks that the other was not written.
        Assert.Equal(givesVehicle, Player.Store.GetInt("locked3") == 1 && Player.Store.GetInt(Keys.FirstMission) == 1);
        if (givesVehicle)
            Player.Click("CloseNewCar");
        Assert.True(Player.Sees("UI"));
    }

    [Fact]
    public void ARivalGetsPastACarParkedInItsLane()
    {
        var driver = Start(Mountain);
        var lane = Plan(Mountain).Course(lane: -0.8f);
        Player.PutCarAt(lane.PoseAt(60));
        Player.Hold(Key.Space);

        // The parked car stands 60 m along the lane, so at 200 m the rival is well past it and not
        // just beside it.
        Player.WaitUntil(() => lane.Project(Opponent!.Position) > 200, 25);

        Assert.False(driver.HasLost);
    }
}
