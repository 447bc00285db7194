/*
 * Layers filtered noise and, for asphalt, gliding tones into two-second loops. Dirt, Sand and
 * Grass start from the same Rumble and add their own grit, so a change there alters all three.
 */
using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>A tyre sliding on each kind of ground.</summary>
public static class SkidSounds
{
    private const float Seconds = 2;

    public static AudioClip Asphalt { get; } = Synth.Loop(Seconds, 0.13f, Squeal);

    public static AudioClip Dirt { get; } =
        Synth.Loop(
            Seconds,
            0.1f,
            synth => Rumble(synth).Layer(1.6f, grit => grit.Crackle(1400, 0.0015f).Band(1700, 0.7f))
        );

    public static AudioClip Sand { get; } =
        Synth.Loop(
            Seconds,
            0.08f,
            synth => Rumble(synth).Hiss(1.1f, 1500, 0.6f, synth.Wander(1, 0.25f, 6)).Muffle(4500)
        );

    public static AudioClip Grass { get; } =
        Synth.Loop(
            Seconds,
            0.08f,
            synth => Rumble(synth).Hiss(0.8f, 700, 0.8f, synth.Wander(1, 0.5f, 13)).Muffle(2800)
        );

    /// <summary>Patches of tread stick and slip, each at its own unsteady rate.</summary>
    private static void Squeal(Synth synth)
    {
        foreach (var note in (ReadOnlySpan<float>)[930, 1010, 1190])
        {
            // Both are drawn anew for each note, so the notes waver apart: a slow drift of up to
            // 45 Hz either way, and a judder with about 110 turns a second.
            var (drift, judder) = (synth.Wander(note, 45, 5), synth.Wander(0, 55, 110));
            synth.Layer(
                930 / note,
                patch => patch.Tone(t => drift(t) + judder(t), 1, 0.35f, 0.12f).Shape(patch.Wander(1, 0.7f, 11))
            );
        }
        // Muffle filters everything added so far, so it has to follow the tones and both hisses.
        synth.Hiss(1, 1100, 2).Hiss(0.5f, 250, 0.8f).Muffle(5000);
    }

    private static Synth Rumble(Synth synth) => synth.Hiss(1, 130, 1, synth.Wander(1, 0.5f, 17));
}
