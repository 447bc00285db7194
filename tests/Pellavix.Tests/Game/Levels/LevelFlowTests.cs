/*
 * Plays career levels from the running clock to the finish, the reward and the way onward. Most
 * tests start a level, jump the car to the finish and wait for the finish panel, checking the
 * store both before and after it appears. Payment and unlocking happen on arrival, while the panel
 * with its buttons follows about five seconds later, so buttons can be clicked only after that
 * wait.
 */
using Pellavix.Content.Cars;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Tests.Game.Levels;

public class LevelFlowTests
{
    [Fact]
    public void TheClockHasNoLeadingZerosStandsInAPauseAndRunsOutButALateFinishCounts()
    {
        using var player = LevelPlay.Start(4);
        player.Step();
        Assert.Equal("3:19", player.Reads("TimerText"));

        // About 74.6 seconds have run, so some 125.4 of 200 remain, shown as "2:5" for two minutes
        // and five seconds. The 30 seconds spent paused must not count.
        player.Wait(74.5f);
        player.Press(Key.Escape);
        player.Wait(30);
        Assert.Equal("2:5", player.Reads("TimerText"));
        player.Press(Key.Escape);

        // The wait returns the seconds it took, which must match the time left when the pause
        // ended.
        Assert.Equal(125.4f, player.WaitUntil(() => player.Sees("TimeExpiredPanel"), 130), 0.2f);
        Assert.Equal((false, true, 0), (player.Sees("TimerText"), player.Sees("UI"), player.Earnings()));

        // Running out of time does not end the level: a later finish still pays, unlocks level 5
        // and takes the expiry panel away.
        player.JumpToFinish();
        player.WaitFor("FinishPanel");
        Assert.Equal((1000, 1), (player.Earnings(), player.Store.GetInt("level5unlocked")));
        Assert.False(player.Sees("TimeExpiredPanel"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(24, true)]
    public void TheFinishPaysAndUnlocksAtOnceAndThenLeadsToTheNextLevel(int level, bool chimes)
    {
        using var player = LevelPlay.Start(level);

        player.JumpToFinish();
        // Checked before any wait for the panel, so a player who leaves during the finish scene
        // already has the reward and the next level.
        Assert.Equal((1000, 1), (player.Earnings(), player.Store.GetInt($"level{level + 1}unlocked")));
        Assert.Equal(chimes, player.Flow().ChestSound.IsPlaying);
        Assert.Equal(Tags.FinishCam, Camera.MainOf(player.Scene)!.Object.Parent!.Tag);
        Assert.True(player.Scene.GetTagged(Tags.Confetti2Lvl).Get<ParticleEmitter>().IsPlaying);
        Assert.Null(player.Scene.Find<ArrowPointer>());
        Assert.False(player.Sees("UI"));

        Assert.Equal(5.1f, player.WaitFor("FinishPanel"), 0.1f);
        Assert.Equal(("1000$", true), (player.Reads("RewardText"), player.Car.rigid.IsFrozen));
        // A whole time limit passes after the finish, to show that the clock has stopped and that
        // the car standing there is not paid twice.
        player.Wait(LoadCarSelected.TimeLimit);
        Assert.Equal((false, 1000), (player.Sees("TimeExpiredPanel"), player.Earnings()));

        // Enter works without a click because the button that leads on already has the focus.
        player.Press(Key.Enter);
        player.WaitForNextScene();
        Assert.Equal($"Level {level + 1} of 25", player.Reads("StartLevelPanel"));
    }

    [Fact]
    public void TheLastLevelUnlocksNothingAndLeadsBackToTheMenu()
    {
        using var player = LevelPlay.Start(25);
        player.JumpToFinish();
        player.WaitFor("FinishPanel");

        Assert.Equal(["BackToMenu", "DoubleReward"], player.Buttons.Order());
        // The key itself must be absent, which is stricter than reading 0, since a missing key can
        // read as 0 too.
        Assert.False(player.Store.HasKey("level26unlocked"));
        player.Click("BackToMenu");
        player.WaitForNextScene();
        Assert.Equal((SceneIndices.Menu, "2,000 $"), (player.Scene.BuildIndex, player.Reads("Cash")));
    }

    [Fact]
    public void OnlyAnAdvertWatchedToTheEndDoublesTheRewardAndOnlyOnce()
    {
        using var player = LevelPlay.Start(3);
        player.JumpToFinish();
        player.WaitFor("FinishPanel");

        // A skipped advert pays nothing but leaves the button in place, so the player can try
        // again. Only the full advert raises 1000 to 2000 and removes the button.
        player.Click("DoubleReward", "SkipAdvert");
        Assert.Equal(("1000$", 1000), (player.Reads("RewardText"), player.Earnings()));

        player.Click("DoubleReward");
        player.WatchAdvert();
        Assert.Equal(
            ("2000$", 2000, false),
            (player.Reads("RewardText"), player.Earnings(), player.Sees("DoubleReward"))
        );
    }

    [Fact]
    public void TheGuideArrowAndTheFinishFollowAChangeOfCars()
    {
        using var player = LevelPlay.Start(2);
        var old = player.Car.Object;
        old.Destroy();
        // The new car stands 30 units ahead of the old one and is turned to 200 degrees, so an
        // arrow still tied to the old car would be in the wrong place.
        var turned = old.Pose.Moved(Vectors.Forward * 30) with { Rotation = Rotations.Yaw(200) };
        var truck = player.Scene.Clone(player.Run.Services.Get<CarTemplates>().Player("19"), turned);
        // A few steps let the arrow and the finish pick up the new car before they are checked.
        player.Step(3);

        var arrow = player.Scene.Get<ArrowPointer>().Object;
        // The arrow must sit exactly on the truck's own spawn part; Single also fails if the truck
        // has none or several.
        Assert.Equal(truck.Tree().Single(part => part.Tag == Tags.ArrowSpawn).Position, arrow.Position);
        Assert.InRange(
            Vectors.Angle(arrow.Forward, player.Scene.GetTagged(Tags.FinishPoint).Position - arrow.Position),
            0,
            0.1f
        );
        player.JumpToFinish();
        player.WaitFor("FinishPanel");
        Assert.True(player.Car.rigid.IsFrozen);
    }
}
