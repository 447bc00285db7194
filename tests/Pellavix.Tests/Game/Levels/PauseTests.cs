/*
 * Checks that pausing, leaving and slow motion leave the clock in the right state. The clock's
 * scale is the shared value: 0 while paused and 1 when running normally, and it must be 1 again
 * after every way out. Each test starts in a level, changes the scale by a key or button, and then
 * resumes or changes scene.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Tests.Game.Levels;

public class PauseTests
{
    [Fact]
    public void EscapeThePadAndTheButtonPauseAndResume()
    {
        using var player = LevelPlay.Start(1);
        Action[] toggles =
        [
            () => player.Press(Key.Escape),
            () => player.Press(Key.PadStart),
            () => player.Click(player.Sees("Resume") ? "Resume" : "Pause"),
        ];
        foreach (var toggle in toggles)
        {
            toggle();
            Assert.Equal((0, "Resume"), (player.Run.Clock.Scale, player.Focus));
            toggle();
            Assert.Equal((1, null), (player.Run.Clock.Scale, player.Focus));
        }
    }

    [Theory]
    [InlineData(SceneIndices.Driving, 6, "Retry")]
    [InlineData(SceneIndices.Driving, 1, "ShowLevels", "Level1")]
    [InlineData(SceneIndices.Driving, 0, "ShowLevels", "FreeMode")]
    [InlineData(SceneIndices.Driving, 26, "ShowLevels", "Parking")]
    [InlineData(SceneIndices.Menu, 6, "Menu")]
    public void EveryWayOutOfAPauseArrivesWithTimeRunning(int scene, int level, params string[] clicks)
    {
        using var player = LevelPlay.Start(6);
        // The scene object is compared, not its index, because "Retry" loads the same index again.
        var left = player.Scene;

        player.Click(["Pause", .. clicks]);
        player.WaitUntil(() => player.Scene != left, patience: 2.1f);

        Assert.Equal(
            (scene, level, 1),
            (player.Scene.BuildIndex, player.Store.GetInt(Keys.Level), player.Run.Clock.Scale)
        );
    }

    [Theory]
    [InlineData("NextLevel")]
    [InlineData("Menu")]
    public void SlowMotionDoesNotStretchTheLoadingScreen(string wayOut)
    {
        using var player = LevelPlay.Start(1);
        player.Click("SlowMo");
        player.JumpToFinish();
        // Slowed time stretches the wait for the panel, hence the longer patience. The next scene
        // gets only the usual wait, so a loading screen that ran slowly would fail.
        player.WaitUntil(() => player.Sees("FinishPanel"), patience: 30);

        player.Click(wayOut);
        player.WaitForNextScene();
    }

    [Theory]
    [InlineData("Retry")]
    [InlineData("Menu")]
    public void SlowMotionThatIsHeldIntoTheNextSceneEndsWithItsKey(string wayOut)
    {
        using var player = LevelPlay.Start(1);
        var (left, key) = (player.Scene, player.Run.Services.Get<Dovrin_Settings>().slowMotionKB);
        // The key stays down across the scene change, so its release is seen only by the new
        // scene, which must still return the scale to 1.
        player.Hold(key);
        player.Click("Pause", wayOut);
        player.WaitUntil(() => player.Scene != left, patience: 11);
        player.Step(2);

        player.Release(key);
        player.Step(2);
        Assert.Equal(1, player.Run.Clock.Scale);
    }

    [Fact]
    public void TheLevelsPanelOffersOnlyWhatIsOpenAndLeadsBackToTheDrive()
    {
        var setup = new Setup();
        setup.Store.SetInt("level7unlocked", 1);
        // A stored 2 does not open level 8, so it is missing from the buttons below.
        setup.Store.SetInt("level8unlocked", 2);
        using var player = Player.LaunchDriving(level: 7, vehicle: "13", setup);

        player.Click("StartLevel", "Pause", "ShowLevels");
        Assert.Equal(["Back", "FreeMode", "Level1", "Level7"], player.Buttons.Order());
        Assert.Equal("Level7", player.Focus);

        // The first Escape closes the levels panel and the second ends the pause.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        Assert.Equal((true, 1), (player.Sees("TimerText"), player.Run.Clock.Scale));
    }
}
