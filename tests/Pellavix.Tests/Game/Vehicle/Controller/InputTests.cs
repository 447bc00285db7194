/*
 * Checks how pad, keyboard and outside code reach the car's inputs, and when they must not. Tests
 * set device state through the player, let the scene step, and read the car's fields back. The
 * furnish callback changes the scene for a test that needs a special steering wheel or an open
 * panel.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Controller;

public sealed class InputTests
{
    /// <summary>
    /// The pad has to drive the car under both types, so the expectations do not differ between the
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(ControllerType.Keyboard)]
    [InlineData(ControllerType.XBox360One)]
    public void ThePadDrives(ControllerType type)
    {
        using var drive = TestDrive.Start();
        var (car, pad) = (drive.Car, drive.Player.Devices);
        drive.Settings.controllerType = type;
        (pad[Analog.RightTrigger], pad[Analog.LeftStickX]) = (1, 0.5f);
        drive.Player.Wait(2);
        Assert.True(car.speed > 20 && car.Object.Position.X > 0.5f);

        (pad[Analog.RightTrigger], pad[Analog.LeftTrigger]) = (0, 1);
        // The buttons go down together and get a single step, so handbrake, low beam and indicator
        // must all respond within it.
        pad[Key.PadEast] = pad[Key.PadDown] = pad[Key.PadLeft] = true;
        drive.Player.Step();
        Assert.Equal((1, 1), (car._brakeInput, car.handbrakeInput));
        Assert.Equal((true, IndicatorsOn.Left), (car.lowBeamHeadLightsOn, car.indicatorsOn));
    }

    [Fact]
    public void TheLightKeysToggleExceptTheHighBeamWhichIsHeld()
    {
        using var drive = TestDrive.Start();
        (Key, IndicatorsOn)[] presses =
        [
            (Key.Q, IndicatorsOn.Left),
            (Key.E, IndicatorsOn.Right),
            (Key.E, IndicatorsOn.Off),
            (Key.Z, IndicatorsOn.All),
        ];
        // Order matters, as each press starts from the state left by the last: E replaces left
        // with right, a second E switches off, and Z then sets all.
        foreach (var (key, expected) in presses)
        {
            drive.Player.Press(key);
            Assert.Equal(expected, drive.Car.indicatorsOn);
        }

        drive.Player.Hold(Key.K);
        drive.Player.Press(Key.L);
        Assert.Equal((true, true), (drive.Car.lowBeamHeadLightsOn, drive.Car.highBeamHeadLightsOn));
        drive.Player.Release(Key.K);
        // The high beam falls only when a step sees the released key, while the low beam toggled
        // by L stays on.
        drive.Player.Step();
        Assert.Equal((true, false), (drive.Car.lowBeamHeadLightsOn, drive.Car.highBeamHeadLightsOn));
    }

    /// <summary>
    /// Up is held in both cases and must not count. Without an external controller the gas of 0.7
    /// is cleared and the handbrake set to 1; with one, 0.7 stays and the handbrake is 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0.7f, 0)]
    public void ACarThatMayNotBeDrivenStandsOnItsHandbrakeUnlessAComputerHasIt(
        bool external,
        float gas,
        float handbrake
    )
    {
        using var drive = TestDrive.Start();
        (drive.Car.canControl, drive.Car.externalController, drive.Car.gasInput) = (false, external, 0.7f);
        drive.Player.Hold(Key.Up);
        drive.Player.Wait(0.5f);
        Assert.Equal((gas, handbrake), (drive.Car.gasInput, drive.Car.handbrakeInput));
    }

    [Fact]
    public void TheSteeringWheelFollowsTheFrontWheelsFromARestRotationStoredOnce()
    {
        using var drive = TestDrive.Start(furnish: scene =>
            scene.Roots[^1].Get<Dovrin_CarControllerV3>().SteeringWheel!.LocalRotation = Quaternion.Identity
        );
        drive.Player.Hold(Key.Right);
        drive.Player.Wait(2);
        // The wheel rests at identity, so its Z angle is the whole turn. A rest rotation stored
        // again during the turn would add up and miss the expected angle.
        var turn = Scalar.AngleDifference(0, drive.Car.SteeringWheel!.LocalRotation.ToEuler().Z);
        Assert.Equal(drive.Car.orgSteerAngle * drive.Car.steeringWheelAngleMultiplier, turn, tolerance: 1);
    }

    [Fact]
    public void TypingAndMovingThroughAPanelDoNotWorkTheCar()
    {
        using var drive = TestDrive.Start(furnish: scene =>
            scene.AddCanvas().AddPanel("Panel").AddTextField("Field", maxLength: 8, "")
        );
        foreach (var key in (Key[])[Key.L, Key.I, Key.G, Key.PadUp])
            drive.Player.Hold(key);
        drive.Player.Step();

        Assert.True(drive.Car is { lowBeamHeadLightsOn: false, engineRunning: true, indicatorsOn: IndicatorsOn.Off });
        Assert.Equal(1, drive.Scene.Clock.Scale);
    }
}
