/*
 * Checks that a car's tuning is stored, comes back for the same vehicle and does no harm when the
 * stored values are unusable. Launches that share a setup share its preference store, which is how
 * one drive's settings reach the next. Keys begin with the vehicle's name, so other cars are left
 * alone. The typed preferences underneath keep colours and arrays as Base64 text, and one test
 * pins those bytes.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Storage;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Management;

public sealed class TuningStoreTests
{
    [Fact]
    public void SavedTuningComesBackWithTheSameVehicleOnly()
    {
        var setup = new Setup();
        // The first drive is closed before the second starts, so what the second car has can only
        // come from the store.
        using (var first = TestDrive.Start("19", setup: setup))
        {
            var tuning = Dovrin_Customization.Of(first.Player.Run, first.Car)!;
            tuning.SetRearCambers(4);
            // Some values are outside the range on purpose and come back limited: a distance of -1
            // as 0.05, a speed of 500 as 300 and a smoke alpha of 0.01 as more than 0.1.
            tuning.SetRearSuspensionsDistances(-1);
            tuning.SetFrontSuspensionsSpringForce(90_000);
            tuning.SetMaximumSpeed(500);
            tuning.SetDrivetrainMode(WheelType.BIASED);
            tuning.SetABS(false);
            tuning.SetNOS(true);
            tuning.SetSmokeColor(new Rgba(1, 0, 0, 0.01f));
            tuning.SaveStats();
        }

        using var again = TestDrive.Start("19", setup: setup);
        // An extra rear wheel is read to show that rear settings reach those wheels too, while the
        // front camber stays 0.
        var (car, extra) = (again.Car, again.Car.ExtraRearWheelsCollider[1]);
        Assert.Equal(
            (4, 0.05f, 0),
            (extra.camber, extra.wheelCollider.SuspensionDistance, car.FrontLeftWheelCollider.camber)
        );
        Assert.Equal(90_000, car.FrontRightWheelCollider.wheelCollider.Suspension.Spring);
        Assert.Equal((300, WheelType.BIASED, false, true), (car.maxspeed, car.wheelTypeChoise, car.ABS, car.useNOS));
        Assert.True(extra.allWheelParticles[2].StartColour is { R: 1, G: 0, A: > 0.1f });
        // Key names are not uniform: the camber has an underscore after the vehicle's name and NOS
        // has none. Changing either would lose settings already saved.
        Assert.Equal((4, 1), (setup.Store.GetFloat("Vehicle19_RearCamber"), setup.Store.GetInt("Vehicle19NOS")));

        using var other = TestDrive.Start("1", setup: setup);
        Assert.Equal(0, other.Car.RearLeftWheelCollider.camber);
    }

    [Theory]
    [InlineData("not Base64!", "Corrupt preference file for Vehicle1_WheelsSmokeColor")]
    [InlineData("AAAAgD8A", "Corrupt preference file for Vehicle1_WheelsSmokeColor")]
    [InlineData("AAAAgD8=", "Corrupt preference file for Vehicle1_WheelsSmokeColor")]
    [InlineData("AQAAgD8=", "Vehicle1_WheelsSmokeColor is not a Float array")]
    public void UnusableStoredValuesLeaveTheCarAsItIs(string colour, string error)
    {
        // The error is declared before the launch, because the stored values are read while the
        // car starts.
        var setup = new Setup { Prepare = player => player.Log.ExpectError(error) };
        setup.Store.SetString("Vehicle1_WheelsSmokeColor", colour);
        // Besides the colour, the car gets a drivetrain mode stored as text, a speed that is not a
        // number and an infinite camber.
        setup.Store.SetString("Vehicle1_DrivetrainMode", "2");
        setup.Store.SetFloat("Vehicle1_MaximumSpeed", float.NaN);
        setup.Store.SetFloat("Vehicle1_FrontCamber", float.PositiveInfinity);
        using var spoilt = TestDrive.Start(setup: setup);
        using var fresh = TestDrive.Start();

        Assert.Contains(error, spoilt.Player.Log.Lines);
        // An untouched car serves as the measure, so the test need not know the default values.
        // The tuples compare by value.
        Assert.Equal(Tuning(fresh.Car), Tuning(spoilt.Car));

        static object Tuning(Dovrin_CarControllerV3 car) =>
            (
                car.maxspeed,
                car.wheelTypeChoise,
                car.FrontLeftWheelCollider.camber,
                car.RearLeftWheelCollider.allWheelParticles[0].StartColour
            );
    }

    [Fact]
    public void AMissingCarIsLogged()
    {
        using var player = Player.Launch(_ => { });
        Assert.Null(Dovrin_Customization.Of(player.Run, null));
        Assert.Equal(["Vehicle is missing!"], player.Log.Lines);
    }

    [Fact]
    public void TypedValuesKeepTheirStoredForms()
    {
        var store = new PreferenceStore();
        var prefs = new Dovrin_TypedPrefs(store, new RecordedLog());
        prefs.Set("red", new Rgba(1, 0, 0));
        prefs.SetBoolArray("flags", [true, false, true]);
        // A separator character and an empty string are among the words, since simply joining and
        // splitting them could lose either.
        prefs.SetStringArray("words", ["a|b", "", "c"]);
        prefs.SetArray<Vector2>("points", [Vector2.One, Vector2.UnitY]);
        prefs.SetLong("long", -5_000_000_000);

        // The bytes are compared, not just read back, because a changed layout would still pass a
        // round trip but make older preferences unreadable.
        Assert.Equal(
            "000000803F00000000000000000000803F",
            Convert.ToHexString(Convert.FromBase64String(store.GetString("red")))
        );
        Assert.Equal("020300000005", Convert.ToHexString(Convert.FromBase64String(store.GetString("flags"))));
        Assert.Equal([true, false, true], prefs.GetBoolArray("flags"));
        Assert.Equal(["a|b", "", "c"], prefs.GetStringArray("words"));
        Assert.Equal([Vector2.One, Vector2.UnitY], prefs.GetArray<Vector2>("points"));
        Assert.Equal(-5_000_000_000, prefs.GetLong("long"));
        // A string of 256 characters is refused, and the result says so.
        Assert.False(prefs.SetStringArray("words", [new string('x', 256)]));
    }

    /// <summary>
    /// One number is below any sensible range and the other, about 2.1 billion as a float, far
    /// above it.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void ACarStillDrivesWithAnAbsurdNumberUnderEveryKey(float absurd)
    {
        var setup = new Setup();
        string[] perAxle = ["Camber", "SuspensionsDistance", "SuspensionsSpring", "SuspensionsDamper"];
        string[] others =
        [
            "MaximumSpeed",
            "MaximumBrake",
            "MaximumTorque",
            "GearShiftingThreshold",
            "ClutchingThreshold",
        ];
        // Four names for two axles and five others make 13 keys, such as Vehicle1_FrontCamber, all
        // holding the same number.
        foreach (var suffix in perAxle.SelectMany(name => new[] { $"Front{name}", $"Rear{name}" }).Concat(others))
            setup.Store.SetFloat($"Vehicle1_{suffix}", absurd);
        using var drive = TestDrive.Start(setup: setup);

        drive.Player.Hold(Key.Up);
        drive.Player.Wait(4);

        Assert.InRange(drive.Car.speed, 8, 100);
        // A height near 0 shows that the absurd suspension neither threw the car up nor let it
        // sink.
        Assert.InRange(drive.Car.Object.Position.Y, -0.2f, 0.2f);
    }
}
