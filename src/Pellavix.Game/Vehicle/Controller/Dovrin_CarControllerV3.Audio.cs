/*
 * Gives the car its looping sounds and sets their volume and pitch from speed, braking, direction
 * and boost. CreateAudios makes the loops at the start, but TurboSound and NOSHiss make their own
 * if it is still missing. Turbo and nitrous share one blow-off source, which BlowOff loads with a
 * random clip and plays when the pressure drops or a burn ends. Gear shifts and crashes use
 * short-lived sources instead.
 */
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics;
using Pellavix.Game.Vehicle.Audio;
using static Pellavix.Game.Vehicle.Audio.Dovrin_CreateAudioSource;

namespace Pellavix.Game.Vehicle.Controller;

// All that a car sounds like beside its engine and its tyres.
public sealed partial class Dovrin_CarControllerV3
{
    private const float SpeedOfLoudestWind = 300;
    private const float RpmOfLoudestBrakes = 50;
    private const float LeastBoostToBlowOff = 25;

    public AudioSource? reversingSound;
    public AudioSource? windSound;
    public AudioSource? brakeSound;
    public AudioSource? NOSSound;
    public AudioSource? turboSound;
    public AudioSource? blowSound;

    // The latest of their kinds: each event makes a source that removes itself.
    public AudioSource? gearShiftingSound;
    public AudioSource? crashSound;

    private void CreateAudios()
    {
        CreateEngineSounds();
        // Silent for now: ReverseSound starts and stops this loop and sets its volume.
        reversingSound = NewAudioSource(
            Object,
            "Reverse Sound AudioSource",
            1,
            10,
            0,
            DovrinSettings.reversingClip,
            loop: true
        );
        windSound = CreateLoop("Wind Sound AudioSource", 1, 10, DovrinSettings.windClip);
        brakeSound = CreateLoop("Brake Sound AudioSource", 1, 10, DovrinSettings.brakeClip);
        if (useNOS)
            NOSSound = CreateNOSSound();
        if (useTurbo)
            turboSound = CreateTurboSound();
    }

    private AudioSource CreateNOSSound()
    {
        // Without this source BlowOff does nothing, so whichever of nitrous and turbo is fitted
        // first has to bring it along.
        CreateBlowSound();
        return NewAudioSource(Object, "NOS Sound AudioSource", 5, 10, 1, DovrinSettings.NOSClip, loop: true);
    }

    private AudioSource CreateTurboSound()
    {
        CreateBlowSound();
        var whistle = CreateLoop("Turbo Sound AudioSource", 0.1f, 0.5f, DovrinSettings.turboClip);
        NewHighPassFilter(whistle, 10_000, 10);
        return whistle;
    }

    /// <summary>
    /// It has no clip of its own, because BlowOff picks one for each puff.
    /// </summary>
    private void CreateBlowSound() => blowSound ??= NewAudioSource(Object, "NOS Blow", 1, 10, 1, audioClip: null);

    private void Audio()
    {
        // At a speed of 150 the wind has half of its greatest volume. The random pitch makes it
        // waver from call to call.
        var wind = Scalar.Lerp(0, DovrinSettings.maxWindSoundVolume, speed / SpeedOfLoudestWind);
        Sustain(windSound, wind, Run.Random.Range(0.9f, 1));

        var (left, right) = (FrontLeftWheelCollider.wheelCollider, FrontRightWheelCollider.wheelCollider);
        // The brakes are heard only in a forward gear, by how much of their full torque the two
        // front wheels get. With both at half torque and the left wheel at 25 rpm, the volume is
        // 0.5 * 0.5, a quarter of the greatest. The rpm factor silences them as the wheel stops.
        var clamping =
            direction == 1 ? Scalar.InverseLerp(0, 2 * brakeTorque, left.BrakeTorque + right.BrakeTorque) : 0;
        brakeSound?.Volume =
            DovrinSettings.maxBrakeSoundVolume * clamping * Scalar.Clamp01(left.Rpm / RpmOfLoudestBrakes);
    }

    private void ReverseSound()
    {
        if (reversingSound is null)
            return;
        // Volume and pitch rise together with the share of the gears[0] target speed that is
        // reached: 20 out of 40 gives 0.5 for both.
        reversingSound.Volume = reversingSound.Pitch =
            direction == -1 ? Scalar.InverseLerp(0, gears[0].targetSpeedForNextGear, speed) : 0;
        if (direction == -1)
            reversingSound.PlayIfStopped();
        else
            reversingSound.Stop();
    }

    private void TurboSound()
    {
        // A turbo, like nitrous, may be fitted after the car is made.
        turboSound ??= CreateTurboSound();
        // The volume lags behind the pressure, so it is the higher of the two just when the pressure falls.
        var pressure = turboBoost / FullTurboBoost;
        // At a boost of 27 the pressure is 0.9, so a volume of 0.95 sets off the puff. Below 25
        // there is none, and the playing test keeps a puff from restarting while the pressure goes
        // on falling.
        if (turboBoost >= LeastBoostToBlowOff && pressure < turboSound.Volume && blowSound is { IsPlaying: false })
            BlowOff();
        turboSound.Volume = Scalar.Lerp(turboSound.Volume, pressure, Clock.StepTime * 5);
        // The pitch is lifted to at least 2 before it is eased, so it cannot sink far: with no
        // pressure and a step of 0.02 s it goes from 2 to 1.8, and starts from 2 again next time.
        turboSound.Pitch = Scalar.Lerp(Scalar.Clamp(turboSound.Pitch, 2, 3), pressure * 2, Clock.StepTime * 5);
    }

    private void NOSHiss()
    {
        NOSSound ??= CreateNOSSound();
        if (IsBurningNoS)
        {
            NOSSound.PlayIfStopped();
        }
        else if (NOSSound.IsPlaying)
        {
            // A loop that still plays without a burn means that the burn has just ended. Once it
            // is stopped, later calls skip this branch, so each burn ends in one puff.
            NOSSound.Stop();
            BlowOff();
        }
    }

    private void BlowOff()
    {
        blowSound?.Clip = DovrinSettings.blowoutClip.Pick(Run.Random);
        blowSound?.Play();
    }

    private void PlayShiftSound()
    {
        if (DovrinSettings.gearShiftingClips.Pick(Run.Random) is { } clip)
            gearShiftingSound = PlayOnce(
                "Gear Shifting AudioSource",
                1,
                5,
                DovrinSettings.maxGearShiftingSoundVolume,
                clip
            );
    }

    private void PlayCrashSound(Collision collision)
    {
        // The first contact alone decides: there is no sound if the car's own part in it is the
        // parent object, or if no clip is picked.
        if (collision.Contacts[0].Own.Object != Object.Parent && DovrinSettings.crashClips.Pick(Run.Random) is { } clip)
            crashSound = PlayOnce("Crash Sound AudioSource", 5, 20, DovrinSettings.maxCrashSoundVolume, clip);
    }

    private AudioSource CreateLoop(string name, float minDistance, float maxDistance, AudioClip? clip) =>
        NewAudioSource(Object, name, minDistance, maxDistance, volume: 0, clip, loop: true, playNow: true);

    private AudioSource PlayOnce(string name, float minDistance, float maxDistance, float volume, AudioClip? clip) =>
        NewAudioSource(Object, name, minDistance, maxDistance, volume, clip, playNow: true, destroyAfterFinished: true);

    /// <summary>
    /// Passes over a source that was not made, and starts the loop again if it has stopped.
    /// </summary>
    private static void Sustain(AudioSource? loop, float volume, float pitch)
    {
        if (loop is null)
            return;
        (loop.Volume, loop.Pitch) = (volume, pitch);
        loop.PlayIfStopped();
    }
}
