/*
 * Checks the tutorial that a new profile meets on its first free drive: how it opens, holds the
 * car, pays and stays away afterwards. The first test plays from the menu with real key presses,
 * while the others launch straight into driving with the tutorial marked as unfinished.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Economy.Offers;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Tests.Game.Economy.Offers;

public class TutorialTests
{
    [Fact]
    public void EnterAloneLeadsAFreshProfileThroughTheTutorialToDrivingAndItPaysOnce()
    {
        using var player = Player.Launch();
        player.Press(Key.Enter);
        player.Press(Key.Enter);
        player.WaitForNextScene();
        // One that was struck during the load does not count.
        player.Press(Key.Enter);
        // Up stays held from here on. The car must stand while the panel is open and pull away
        // once it closes, with no new press.
        player.Hold(Key.Up);
        player.Wait(1.5f);
        Assert.Equal((true, false), (player.Sees("TutorialPanel"), player.Sees("UI")));
        Assert.InRange(player.Car.speed, 0, 1);

        player.Press(Key.Enter);
        // Enter has already finished the tutorial, so this second call must add nothing to the
        // 1000 + 1500.
        player.Scene.Get<Tutorial>().FinishTutorial();
        player.Step();
        Assert.Equal((false, "2,500 $"), (player.Sees("TutorialPanel"), player.Reads("Cash")));
        player.WaitUntil(() => player.Car.speed > 10, patience: 3);

        player.Click("Pause", "Retry");
        player.WaitForNextScene();
        Assert.Equal((false, true), (player.Sees("TutorialPanel"), player.Sees("UI")));
    }

    [Fact]
    public void ACareerLevelHasNoTutorial()
    {
        using var player = Player.LaunchDriving(level: 1, setup: Unfinished());
        Assert.False(player.Sees("TutorialPanel"));
    }

    [Fact]
    public void ItShowsTheKeysThatAreBound()
    {
        using var player = Player.LaunchDriving(
            setup: Unfinished() with
            {
                Prepare = fresh => Dovrin_Settings.Instance(fresh.Run).handbrakeKB = Key.H,
            }
        );
        Assert.Equal(["H", "PadEast"], CapsOf("Handbrake"));
        Assert.Equal(["Up", "W", "RightTrigger"], CapsOf("Accelerate"));

        // The row's first child is not a key cap, so it is skipped.
        IEnumerable<string> CapsOf(string row) => player.Element(row).Object.Children.Skip(1).Select(cap => cap.Name);
    }

    /// <summary>
    /// Writes the 0 explicitly, so that the tutorial is still due when the launch goes straight to
    /// driving.
    /// </summary>
    private static Setup Unfinished()
    {
        var setup = new Setup();
        setup.Store.SetInt("tutorialfin", 0);
        return setup;
    }
}
