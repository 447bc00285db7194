/*
 * Works a car through key presses and reads its engine back, covering the start key, the rev
 * limiter, fuel, the torque upgrade and nitrous. Tests start their own TestDrive and dispose it,
 * so no car state passes between them. StartWith writes an upgrade to the player's store during
 * setup, and the upgrade tests run a plain car beside the fitted one.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Controller;

public sealed class EngineTests
{
    [Fact]
    public void TheStartKeyStopsTheEngineAtOnceAndStartsItAfterASecond()
    {
        using var drive = TestDrive.Start();
        drive.Player.Press(Key.I);
        drive.Player.Hold(Key.Up);
        // The throttle is held for a whole second, so a speed near zero shows that the stopped
        // engine gives no drive.
        drive.Player.Wait(1);
        Assert.False(drive.Car.engineRunning);
        Assert.InRange(drive.Car.speed, 0, 0.1f);

        drive.Player.Press(Key.I);
        // WaitUntil returns the seconds it waited, which gives the delay. Up is still held, so the
        // car then pulls away without a new press.
        Assert.InRange(drive.Player.WaitUntil(() => drive.Car.engineRunning), 0.9f, 1.1f);
        drive.Player.WaitUntil(() => drive.Car.speed > 20);
    }

    [Fact]
    public void InNeutralTheRevsBounceOffTheLimiterAndBuildBoostAndHeat()
    {
        using var drive = TestDrive.Start("8");
        var car = drive.Car;
        car.useEngineHeat = true;
        drive.Player.Hold(Key.N);
        drive.Player.Hold(Key.Up);
        drive.Player.WaitUntil(() => car.cutGas);
        Assert.InRange(car.engineRPM, 7000, 7700);
        Assert.InRange(car.turboBoost, 25, 30);
        drive.Player.WaitUntil(() => !car.cutGas);
        Assert.InRange(car.engineRPM, 6400, 6650);
        Assert.InRange(car.engineHeat, 15.1f, 17);
        Assert.InRange(car.speed, 0, 0.1f);
    }

    [Fact]
    public void AnEmptyTankStopsTheEngineButNotTheBrakes()
    {
        using var drive = TestDrive.Start();
        (drive.Car.useFuelConsumption, drive.Car.fuelTank) = (true, 0.1f);
        drive.Player.Hold(Key.Up);
        drive.Player.WaitUntil(() => !drive.Car.engineRunning);
        Assert.Equal((0, 0), (drive.Car.fuelTank, drive.Car._gasInput));
        // The car must still be rolling here, or the braking check below would pass without any
        // braking.
        Assert.True(drive.Car.speed > 20);

        drive.Player.Release(Key.Up);
        drive.Player.Hold(Key.Down);
        drive.Player.WaitUntil(() => drive.Car.speed < 1, patience: 3);
    }

    [Fact]
    public void TheEngineUpgradeAddsATenth()
    {
        using var plain = TestDrive.Start();
        using var upgraded = StartWith(Keys.EnginePower);
        Assert.Equal(plain.Car.engineTorque * 1.1f, upgraded.Car.engineTorque, 0.01f);
        Assert.Equal(["BOOST", $"{upgraded.Car.boosttorque}"], upgraded.Player.Log.Lines);
    }

    [Fact]
    public void NitrousPushesUntilTheBottleIsEmptyAndRefillsAfterThreeSeconds()
    {
        using var plain = TestDrive.Start();
        using var fitted = StartWith(Keys.Nitro);
        foreach (var drive in new[] { plain, fitted })
        {
            // Both cars get the same rolling start and the same keys, which leaves the upgrade to
            // account for the gap of 15.
            drive.RollAt(130);
            drive.Player.Hold(Key.Up);
            drive.Player.Hold(Key.F);
            drive.Player.Wait(4);
        }
        Assert.True(fitted.Car.speed > plain.Car.speed + 15);
        Assert.Equal(0, fitted.Car._boostInput);

        // F is still held, so the refill is timed with the key down.
        Assert.InRange(fitted.Player.WaitUntil(() => fitted.Car.NoS > 5), 2.5f, 3.1f);
    }

    private static TestDrive StartWith(string upgrade) =>
        TestDrive.Start(setup: new Setup { Prepare = player => player.Store.SetInt(upgrade, 1) });
}
