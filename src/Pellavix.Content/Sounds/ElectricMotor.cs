/*
 * Builds a start-up clip, an idle loop and three pulling loops; all the loops share one recipe, so
 * only their loudness and the level of the gear tone tell them apart.
 */
using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>A hum, the whine of the motor and the higher one of its reduction gear.</summary>
internal static class ElectricMotor
{
    private const float Hum = 130;

    public static EngineSound Sound() =>
        new(
            Synth.Once(1.3f, 0.6f, PowerUp),
            Whine(loudness: 0.012f, gear: 0),
            new EngineLayers(Whine(0.035f, 0.1f), Whine(0.035f, 0.25f), Whine(0.04f, 0.45f)),
            Overrun: null
        );

    /// <summary>
    /// In a clip of one second, 130, 523 and 1690 Hz each complete whole cycles, so Tone has next
    /// to nothing to retune.
    /// </summary>
    private static AudioClip Whine(float loudness, float gear) =>
        Synth.Loop(
            1,
            loudness,
            synth =>
                synth
                    .Tone(_ => Hum, 0.7f, 0.35f, 0.1f, 1)
                    .Tone(_ => Hum * 4 + 3, 0.2f, 0.25f)
                    .Tone(_ => Hum * 13, gear)
                    .Hiss(0.9f, 500, 0.8f)
        );

    private static void PowerUp(Synth synth) =>
        synth
            .Layer(0.5f, swell => swell.Tone(t => Hum * (1 + t), 1, 0.5f, 0.2f).Shape(Synth.Hit(0, 0.6f, 0.5f)))
            .Ring(0.1f, 659, 0.14f, 0.6f)
            .Ring(0.3f, 988, 0.12f, 0.6f);
}
