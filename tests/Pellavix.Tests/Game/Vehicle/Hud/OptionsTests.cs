/*
 * Drives the options menu as a player would and checks what its choices do to the car, the camera,
 * the clock and the stored preferences. A choice may replace the car, so tests read the player's
 * car again after spawning instead of keeping the old reference. Stopping the clock and freezing
 * the car are separate things here: the menu does the first, photo mode only the second.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Tests.Game.Vehicle.Hud;

public class OptionsTests
{
    [Fact]
    public void GraphicsOutlastARestartAndDriftModeDoesNot()
    {
        using var player = HudPlay.Launch();
        player.Choose("Display", "LowQuality");
        player.Choose("Driving", "Drift");
        Assert.Equal(("Drift", false), (player.Car.DovrinSettings.selectedBehaviorType!.behaviorName, player.Car.ESP));

        // The level is moved away from the chosen one, so that the 0 found after the restart can
        // only come from the preference, which holds 1 for it.
        player.Run.Display.QualityLevel = 2;
        player.Restart();

        Assert.Equal((1, 0), (player.Store.GetInt("graphics"), player.Run.Display.QualityLevel));
        Assert.Equal(600, Camera.MainOf(player.Scene)!.Far);
        Assert.Equal(
            ("Grip", 1f),
            (player.Car.DovrinSettings.selectedBehaviorType!.behaviorName, player.Scene.Clock.Scale)
        );
    }

    [Fact]
    public void AReplacementCarTakesOverEverything()
    {
        using var player = HudPlay.Launch("8", ("hands", 1), ("gear", 1));
        player.Press(Key.C);
        // The old car and its place are kept before the swap, because afterwards the player's car
        // is already the new one.
        var (old, place) = (player.Car, player.Car.Object.Position);

        player.Choose("Car", "Spawn20");
        player.Step(2);
        var car = player.Car;
        Assert.Equal((true, "Vehicle20"), (old.Object.IsDestroyed, car.Object.Name));
        Assert.InRange(Vector3.Distance(place, car.Object.Position), 0, 0.2f);
        Assert.Same(car, player.Scene.ActiveVehicle());
        // Still from the driver's seat, still without hands, and with the only gearbox that an electric car has.
        Assert.True(Camera.MainOf(player.Scene)!.Object.IsWithin(car.Object));
        Assert.True(player.Scene.GetTagged(Tags.DigitalSpeed).Get<WorldText>().IsEnabled);
        Assert.Null(player.Scene.FindTagged(Tags.Hands));
        Assert.Equal((true, false), (car.automaticGear, player.Sees("ManualGearbox")));

        player.Hold(Key.Up);
        player.WaitUntil(() => car.speed > 30);
        player.Release(Key.Up);
        player.Choose("Driving", "CruiseOn");
        // With the key released, the car would lose speed by itself; after three seconds it must
        // still be near the 30 at which cruise control was switched on.
        player.Wait(3);
        Assert.InRange(car.speed, 28, 36);

        player.Choose("Car", "Spawn13");
        player.Wait(1.5f);
        // The manual gearbox is back, so the automatic gear forced by the electric car did not
        // overwrite the player's own choice.
        Assert.True(player.Sees("ManualGearbox"));
        player.Press(Key.X);
        Assert.True(player.Sees("GetIn"));
    }

    [Fact]
    public void ALevelCanBeFinishedInAReplacementCar()
    {
        using var player = Player.LaunchDriving(level: 1);
        player.Click("StartLevel");
        player.Choose("Car", "Spawn14");
        player.PutCarAt(player.Scene.GetTagged(Tags.FinishPoint).Pose);
        player.Wait(0.5f);

        Assert.Equal(1, player.Store.GetInt(Keys.LevelUnlocked(2)));
        // The level must freeze the replacement, not the car it started with, so the car is taken
        // from the scene's own reference.
        Assert.True(player.Scene.Get<LoadCarSelected>().theCar.rigid.IsFrozen);
    }

    [Fact]
    public void PhotoModeFreezesTheCarUnderARunningCamera()
    {
        using var player = HudPlay.Launch();
        player.Choose("View", "PhotoMode");
        player.Drag("PhotoScreen", new Vector2(300, 0));
        // The car stands still by being frozen, while the clock runs on at 1 so that the camera
        // can still follow the drag.
        Assert.Equal((true, 1f), (player.Car.rigid.IsFrozen, player.Scene.Clock.Scale));
        Assert.Equal(["BackFromPhoto"], player.Buttons);
        Assert.True(Dovrin_SceneManager.Instance(player.Scene).activePlayerCamera!.orbitX > 10);

        player.Press(Key.Escape);
        // Leaving must undo the freeze, bring the speed display back and leave no control focused,
        // or later keys could go to a button.
        Assert.Equal((false, true, null), (player.Car.rigid.IsFrozen, player.Sees("Speed"), player.Focus));
    }

    [Fact]
    public void APadReachesEveryControlOfEveryTab()
    {
        using var player = HudPlay.Launch();
        player.Press(Key.PadStart);
        player.Click("ShowOptions");
        // A tab is opened before its controls are checked, and an empty list means that keys alone
        // can get to them.
        foreach (var tab in (string[])["Driving", "Car", "Controls", "View", "Display"])
        {
            player.Click($"{tab}Tab");
            Assert.Empty(player.ControlsOutOfReachOfKeys());
        }
        Assert.Equal(0, player.Scene.Clock.Scale);

        player.Press(Key.PadEast);
        player.Step();
        Assert.Equal((1f, null), (player.Scene.Clock.Scale, player.Focus));
    }
}
