/*
 * Checks the sounds of a car, partly by recording what the player would hear and partly by reading
 * the volume, clip and state of single sources. Each test drives a fresh car by key presses or
 * sets its state directly, then waits for the sound to follow. Several sources appear only when
 * they are needed, so some waits match a pattern that takes a missing source as one that is not
 * playing.
 */
using Pellavix.Content.Sounds;
using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Playtest.Driving;
using Pellavix.Playtest.Sound;

namespace Pellavix.Tests.Game.Vehicle.Audio;

public class CarAudioTests
{
    [Theory]
    [InlineData("1")]
    [InlineData("6")]
    [InlineData("23")]
    public void AtFullThrottleTheNoteFollowsTheRevsAndDropsAtEachShiftWithoutClipping(string vehicle)
    {
        var run = new FullThrottleRun(vehicle);

        Assert.InRange(run.ShareInTune, 0.9f, 1);
        Assert.NotEmpty(run.Shifts);
        Assert.All(run.Shifts, shift => Assert.True(shift.After < shift.Before, $"{shift}"));
        // The lower bound rules out a mix that is nearly silent, and the upper one keeps the peak
        // below full scale.
        Assert.InRange(run.Mix.Peak, 0.2f, 0.94f);
    }

    /// <summary>
    /// The revs are a share of the car's maximum. At a quarter the low layer leads, at half the
    /// medium one has overtaken it, and just above the maximum the high layer is at full volume
    /// over the rest.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.25f, 0)]
    [InlineData(0.5f, 0.625f, 0.75f, 0)]
    [InlineData(1.1f, 0.25f, 0.5f, 1)]
    public void TheRevsMixTheLayersAndAClosedThrottleSoundsOnlyTheirOffTwins(
        float revs,
        float low,
        float medium,
        float high
    )
    {
        using var drive = TestDrive.Start();
        var car = drive.Car;
        // Cruise control holds the revs where they are put.
        (car.cruisecontrol, car.canControl, car.engineRPM) = (true, false, revs * car.maxEngineRPM);
        // With a maximum of 1, the volumes read below are the shares of the mix themselves.
        car.maxEngineSoundVolume = 1;
        drive.Player.Step(3);

        Assert.Equal(
            [low, medium, high],
            [car.engineSoundLowOff!.Volume, car.engineSoundMedOff!.Volume, car.engineSoundHighOff!.Volume],
            (a, b) => MathF.Abs(a - b) < 0.001f
        );
        // The throttle is closed, so the layers for an open one must add nothing.
        Assert.Equal(0, car.engineSoundLow!.Volume + car.engineSoundMed!.Volume + car.engineSoundHigh!.Volume);
    }

    [Fact]
    public void AStoppedEngineIsSilentAndItsStarterIsHeardAndThenRemoved()
    {
        using var drive = TestDrive.Start();
        // Proves that the running engine can be heard, without which the silence after the stop
        // would mean nothing.
        Assert.True(Recording.Of(drive.Player, 1).Peak > 0.05f);
        drive.Car.KillEngine();
        // Skips the first half second, in which the engine may still be dying away.
        Assert.True(Recording.Of(drive.Player, 1).After(0.5f).Peak < 0.001f);

        drive.Car.StartEngine();
        Assert.True(Recording.Of(drive.Player, 0.6f).Peak > 0.05f);
        drive.Player.Wait(2);
        Assert.True(drive.Car.engineStartSound!.Object.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATurboFittedLaterBlowsOffOrIsSilentWithoutClips(bool hasClips)
    {
        using var drive = TestDrive.Start();
        // The clips are taken away before the turbo is fitted and before the first shift, so
        // neither finds one to play.
        if (!hasClips)
            drive.Settings.blowoutClip = drive.Settings.gearShiftingClips = drive.Settings.exhaustFlameClips = [];
        drive.Car.useTurbo = true;
        drive.Player.Hold(Key.W);
        // With the automatic on, the car could shift up before the revs got to 88 percent. The
        // shift is left to the key press below.
        drive.Settings.useAutomaticGear = false;
        drive.Player.WaitUntil(() => drive.Car.engineRPM > 0.88f * drive.Car.maxEngineRPM);
        drive.Player.Press(Key.LeftShift);
        drive.Player.Wait(0.1f);

        // Without clips the turbo still has its source, which stays silent, while the source for
        // the gear shift is not made at all.
        Assert.Equal(hasClips, drive.Car.blowSound!.IsPlaying);
        Assert.Equal(hasClips, drive.Car.gearShiftingSound is not null);
    }

    [Fact]
    public void NitrousHissesWhileItBurnsAndThenBlowsOff()
    {
        using var drive = TestDrive.Start();
        drive.Car.useNOS = true;
        drive.Player.Hold(Key.W);
        drive.Player.Hold(Key.F);
        drive.Player.WaitUntil(() => drive.Car.NOSSound is { IsPlaying: true });
        // The blow-off belongs to the end of the burn, so it must not be heard yet.
        Assert.False(drive.Car.blowSound!.IsPlaying);

        drive.Player.Release(Key.F);
        drive.Player.WaitUntil(() => !drive.Car.NOSSound!.IsPlaying, patience: 1);
        Assert.True(drive.Car.blowSound.IsPlaying);
    }

    [Fact]
    public void WindBrakesAndReverseAreEachHeardInTheirTurn()
    {
        using var drive = TestDrive.Start();
        var car = drive.Car;
        drive.RollAt(100);
        // At a speed of 100 the wind has a third of its full volume.
        Assert.Equal(drive.Settings.maxWindSoundVolume / 3, car.windSound!.Volume, 0.01);
        Assert.Equal(0, car.brakeSound!.Volume);

        // One key does both jobs: it brakes while the car rolls forward and then drives it
        // backwards. The brake must be heard first, and be silent again once the reversing sound
        // is up.
        drive.Player.Hold(Key.S);
        drive.Player.WaitUntil(() => car.brakeSound.Volume > 0.05f, patience: 1);
        Assert.False(car.reversingSound!.IsPlaying);

        drive.Player.WaitUntil(() => car.reversingSound is { IsPlaying: true, Volume: > 0.2f });
        Assert.Equal(0, car.brakeSound.Volume);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASkidSoundsOfItsGroundAndWheelsThatStillGripDoNotSilenceIt(bool shared, bool onSand)
    {
        // The choice of shared sources is made while the scene is being furnished, before the test
        // takes the wheel's source.
        using var drive = TestDrive.Start(
            furnish: scene => Dovrin_Settings.Instance(scene.Run).useSharedAudioSources = shared,
            ground: onSand ? Surfaces.Sand : Surfaces.Asphalt
        );
        var skid = drive.Car.RearLeftWheelCollider.audioSource!;
        drive.RollAt(80);
        drive.Player.Hold(Key.Space);
        drive.Player.Wait(0.8f);

        // With a single source for all four wheels, one that grips could write its silence over
        // the volume of one that skids.
        Assert.True(skid is { IsPlaying: true, Volume: > 0.15f }, $"Volume {skid.Volume}");
        Assert.Same(onSand ? SkidSounds.Sand : SkidSounds.Asphalt, skid.Clip);
        // The sources are counted by the name of their object: one for the car when shared,
        // otherwise one for each wheel.
        Assert.Equal(
            shared ? 1 : 4,
            drive.Scene.All<AudioSource>().Count(source => source.Object.Name == skid.Object.Name)
        );
        // The car slows to a stop under the held key, and the skid must end with it.
        drive.Player.WaitUntil(() => !skid.IsPlaying, patience: 15);
    }
}
