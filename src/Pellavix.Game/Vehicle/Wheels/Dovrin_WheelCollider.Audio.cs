/*
 * Gives a wheel its skid sound. CreateSkidSound finds or makes a looping source, and Audio then
 * plays it with the ground's clip while the wheel slips and stops it otherwise. With shared
 * sources, the wheels of a car use one between them, and only a wheel that no other exceeds in
 * ExcessSlip may touch it.
 */
using Pellavix.Engine.Audio;
using static Pellavix.Game.Vehicle.Audio.Dovrin_CreateAudioSource;

namespace Pellavix.Game.Vehicle.Wheels;

// The sound of a skid.
public sealed partial class Dovrin_WheelCollider
{
    private const string SkidSoundName = "Skid Sound AudioSource";

    public AudioSource? audioSource;

    private float ExcessSlip => totalSlip - Ground.slip;

    private void CreateSkidSound()
    {
        var (car, shared) = (carController.Object, DovrinSettings.useSharedAudioSources);
        audioSource = shared ? FindAudioSource(car, SkidSoundName) : null;
        audioSource ??= NewAudioSource(car, SkidSoundName, 5, 50, volume: 0, audioClip: null, loop: true);
        if (!shared)
            audioSource.Object.Position = Object.Position;
    }

    private void Audio()
    {
        if (audioSource is null || (DovrinSettings.useSharedAudioSources && AnotherSkidsHarder()))
            return;
        if (!IsSlipping)
        {
            audioSource.Volume = 0;
            audioSource.Stop();
            return;
        }
        audioSource.Clip = Ground.groundSound;
        audioSource.PlayIfStopped();
        // Silent at a speed of 1 or less. With a ground volume of 1, a slip of 0.5 gives volume
        // 0.5 and pitch 0.9.
        audioSource.Volume = rigid.Velocity.Length() > 1 ? Scalar.Lerp(0, Ground.volume, totalSlip) : 0;
        audioSource.Pitch = Scalar.Lerp(1, 0.8f, audioSource.Volume);
    }

    /// <summary>A shared source belongs to the wheel that skids hardest, so that the others neither stop it nor swap its clip.</summary>
    private bool AnotherSkidsHarder()
    {
        foreach (var wheel in carController.allWheelColliders)
        {
            // Strictly greater, so the wheel does not lose to itself.
            if (wheel.ExcessSlip > ExcessSlip)
                return true;
        }
        return false;
    }
}
