/*
 * Checks how gears are built, selected and shifted, by hand, by button and by the automatic, and
 * how cruise control holds a speed. Tests that need the manual gearbox get it from StartManual or
 * switch the setting themselves. After runs one shift, waits for it to finish and returns gear and
 * direction together. Gears count from 0, and direction is 1 for forward, 0 for neutral and -1 for
 * reverse.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Controller;

public sealed class GearboxTests
{
    [Fact]
    public void ANewTopSpeedRebuildsTheGearsAndSelectsFirst()
    {
        using var drive = StartManual();
        var car = drive.Car;
        (car.currentGear, car.maxspeed, car.gearShiftingThreshold) = (3, 220, 0.75f);
        // The gears are rebuilt as the car steps, not on assignment, and gear 3 gives way to gear
        // 0.
        drive.Player.Step(2);

        Assert.Equal(0, car.currentGear);
        // Each top speed is a multiple of 220 / 6 = 36.67, cut to a whole number: the first gives
        // 36, the fourth 146.67 and so 146.
        Assert.Equal([36, 73, 110, 146, 183, 220], car.gears.Select(gear => gear.maxSpeed));
        // The threshold applies to the uncut top speed: the second gear gives 73.33 * 0.75 = 55,
        // where the cut 73 would give 54.
        Assert.Equal([27, 55, 82, 110, 137, 165], car.gears.Select(gear => gear.targetSpeedForNextGear));
        // At 400, beyond the top speed of all six gears, the curves end 0.95 / 6 = 0.158 lower per
        // gear, from 1 - 0.158 = 0.842 down to 1 - 0.95 = 0.05.
        Assert.Equal(
            [0.842, 0.683, 0.525, 0.367, 0.208, 0.05],
            car.engineTorqueCurve.Select(curve => Math.Round(curve.Evaluate(400), 3))
        );
        Assert.Equal(4.35f, car.engineTorqueCurve[0].Evaluate(-5));
        Assert.Equal(1.66f, car.engineTorqueCurve[2].Evaluate(82), 0.001f);
    }

    [Fact]
    public void TheGearKeysStepThroughReverseOnlyWithTheManualGearbox()
    {
        using var drive = TestDrive.Start();
        Assert.Equal((0, 1), After(drive, () => drive.Player.Press(Key.LeftControl)));

        drive.Settings.useAutomaticGear = false;
        drive.Settings.useTelemetry = true;
        Assert.Equal((0, -1), After(drive, () => drive.Player.Press(Key.LeftControl)));
        Assert.Equal((0, 1), After(drive, () => drive.Player.Press(Key.LeftShift)));
        Assert.Equal((1, 1), After(drive, () => drive.Player.Press(Key.PadRightBumper)));
        // The list must match exactly, so the press under the automatic gearbox may not have
        // logged a shift.
        Assert.Equal(["Shifted to: -1", "Shifted to: 0", "Shifted to: 1"], drive.Player.Log.Lines);
    }

    [Fact]
    public void TheGearButtonsSelectDirectlyAndIgnoreAGearThatTheCarLacks()
    {
        using var drive = StartManual("3");
        var car = drive.Car;
        // GearShift counts from 1 and currentGear from 0, so 4 selects 3. Asking for 5 below means
        // index 4, which leaves the car in neutral.
        Assert.Equal((3, 1), After(drive, () => car.GearShift(4)));

        car.GearShift(2);
        Assert.Equal((1, 0), After(drive, car.GearShiftpeliber));
        Assert.Equal((1, 0), After(drive, () => car.GearShift(5)));
        Assert.Equal((true, 1f), (car.NGear, car.clutchInput));

        car.GearShiftback();
        Assert.Equal((1, -1, false), (car.currentGear, car.direction, car.NGear));
        // The empty action makes this a plain wait: reverse set the direction at once, but the
        // gear index falls from 1 to 0 only later.
        Assert.Equal((0, -1), After(drive, () => { }));
    }

    [Fact]
    public void InAutomaticReverseTheBrakeDrivesAndTheThrottleBrakes()
    {
        using var drive = TestDrive.Start();
        var car = drive.Car;
        drive.Player.Hold(Key.S);
        drive.Player.WaitUntil(() => car.ForwardVelocity < -4);
        // In reverse S arrives as throttle, not brake. W must then arrive as brake first and go on
        // to drive the car forwards.
        Assert.Equal((-1, 1f, 0f), (car.direction, car._gasInput, car._brakeInput));

        drive.Player.Release(Key.S);
        drive.Player.Hold(Key.W);
        drive.Player.WaitUntil(() => car._brakeInput == 1, patience: 0.3f);
        drive.Player.WaitUntil(() => car.ForwardVelocity > 4, patience: 3);
    }

    [Fact]
    public void TheAutomaticShiftsDownAgainAsTheCarSlows()
    {
        using var drive = TestDrive.Start();
        drive.RollAt(130);
        Assert.Equal(5, drive.Car.currentGear);
        drive.Player.Hold(Key.Down);
        drive.Player.WaitUntil(() => drive.Car.currentGear == 0);
        // The lower bound shows that first gear is reached before the car stands still.
        Assert.InRange(drive.Car.speed, 1, 20);
    }

    [Fact]
    public void CruiseControlHoldsItsSpeedAgainstTouchControlsThatWriteNoThrottle()
    {
        using var drive = TestDrive.Start();
        var car = drive.Car;
        drive.Settings.controllerType = ControllerType.Mobile;
        var buttons = drive.Scene.Add("Buttons");
        buttons.Add(new ReleasedPedal(car));
        var cruise = buttons.Add(new CruiseControlScript());
        drive.RollAt(80);

        cruise.SetCruiseControlON();
        var revs = car.engineRPM;
        drive.Player.Wait(10);
        Assert.InRange(car.speed, 78, 82);
        Assert.Equal(revs, car.engineRPM);

        cruise.SetCruiseControlOFF();
        drive.Player.Wait(10);
        Assert.InRange(car.speed, 0, 75);
        Assert.Equal(car.orgtorque, car.engineTorque);
    }

    private static TestDrive StartManual(string vehicle = "1")
    {
        var drive = TestDrive.Start(vehicle);
        drive.Settings.useAutomaticGear = false;
        return drive;
    }

    /// <summary>
    /// Reading straight after a shift can still show the old gear, hence the wait of 0.4 seconds.
    /// </summary>
    private static (int Gear, int Direction) After(TestDrive drive, Action shift)
    {
        shift();
        drive.Player.Wait(0.4f);
        return (drive.Car.currentGear, drive.Car.direction);
    }

    /// <summary>
    /// Plays a touch pedal that nobody presses by writing zero throttle each frame, which cruise
    /// control has to outdo.
    /// </summary>
    private sealed class ReleasedPedal(Dovrin_CarControllerV3 car) : Component
    {
        protected override void Frame() => car.gasInput = 0;
    }
}
