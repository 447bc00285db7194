using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

public static class SoundBank
{
    /// <summary>
    /// Synthesises the clips that take longer than a frame to make, so that the first skid does not stall the game,
    /// and the takes that a car picks among at random, which would otherwise each be made at some moment of a drive.
    /// It takes about half a second, and may run on any thread.
    /// </summary>
    public static void Prepare()
    {
        AudioClip[] slow =
        [
            CarSounds.Wind,
            CarSounds.Brake,
            CarSounds.Reverse,
            CarSounds.Turbo,
            CarSounds.Nitrous,
            .. CarSounds.Crashes,
            .. CarSounds.GearShifts,
            .. CarSounds.BlowOffs,
            .. CarSounds.ExhaustPops,
            SkidSounds.Asphalt,
            SkidSounds.Dirt,
            SkidSounds.Sand,
            SkidSounds.Grass,
            GameSounds.Siren,
        ];
        foreach (var clip in slow)
            _ = clip.Samples;
    }
}
