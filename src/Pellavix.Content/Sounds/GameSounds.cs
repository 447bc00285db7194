/*
 * Hands each sound to Synth as a recipe: Once for single effects, whose largest sample is brought
 * to the given peak, and Loop for the siren. Levels inside a recipe therefore only weigh its parts
 * against each other. The private helpers add to the synth they are given and share its seeded
 * random numbers, so a clip comes out the same each time it is made.
 */
using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>The sounds of the world and of the buttons.</summary>
public static class GameSounds
{
    private const float WailSeconds = 3.2f;

    public static AudioClip Coin { get; } = Synth.Once(0.8f, 0.45f, synth => Chime(synth, 0.075f, 0.085f, 1175, 1760));
    public static AudioClip Click { get; } = Synth.Once(0.12f, 0.2f, synth => Chime(synth, 0, 0.012f, 880));
    public static AudioClip Countdown { get; } = Synth.Once(0.7f, 0.4f, synth => Chime(synth, 0, 0.11f, 587));
    public static AudioClip Chest { get; } = Synth.Once(2, 0.6f, Treasure);
    public static AudioClip CameraFlash { get; } = Synth.Once(0.6f, 0.6f, Shutter);
    public static AudioClip Jump { get; } =
        Synth.Once(1, 0.45f, synth => Chime(synth, 0.06f, 0.12f, 784, 988, 1175, 1568));
    public static AudioClip Teleport { get; } = Synth.Once(1.2f, 0.5f, Whoosh);

    public static AudioClip SeatbeltOn { get; } =
        Synth.Once(0.55f, 0.5f, synth => Latch(Webbing(synth, start: 0), start: 0.36f, note: 2300));

    /// <summary>
    /// Webbing and Latch swap places in time: here the click comes at 0 and the belt runs from 0.1
    /// s, whereas fastening ends with the click at 0.36 s.
    /// </summary>
    public static AudioClip SeatbeltOff { get; } =
        Synth.Once(0.55f, 0.5f, synth => Latch(Webbing(synth, start: 0.1f), start: 0, note: 1700));

    /// <summary>
    /// Half a sine over the loop takes the pitch from 680 Hz up to 1400 at 1.6 s and back to 680,
    /// so the wail meets itself when it repeats.
    /// </summary>
    public static AudioClip Siren { get; } =
        Synth.Loop(
            WailSeconds,
            0.1f,
            synth => synth.Tone(t => 680 + 720 * MathF.Sin(MathF.PI * t / WailSeconds), 1, 0.2f, 0.35f)
        );

    /// <summary>Strikes small bells one after another.</summary>
    private static void Chime(Synth synth, float gap, float decay, params ReadOnlySpan<float> notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            // The higher partials decay sooner, so a bell starts bright and mellows; 4.2 is no
            // whole multiple, which keeps it metallic.
            synth
                .Ring(i * gap, notes[i], decay, 1)
                .Ring(i * gap, notes[i] * 2, decay * 0.6f, 0.35f)
                .Ring(i * gap, notes[i] * 4.2f, decay * 0.25f, 0.15f);
        }
    }

    /// <summary>A lid, a rising major chord and a shower of coins.</summary>
    private static void Treasure(Synth synth)
    {
        synth.Ring(0, 140, 0.04f, 0.9f);
        Chime(synth, 0.085f, 0.19f, 523, 659, 784, 1047, 1319, 1568);
        // The last coin falls at about 0.35 + 21 * 0.04 = 1.19 s, with a level of 0.2 - 0.147 =
        // 0.053. From a thirtieth coin on, the level would be negative and the rings would grow
        // again.
        for (var coin = 0; coin < 22; coin++)
            synth.Ring(
                0.35f + coin * 0.04f + synth.Random.Range(0, 0.03f),
                synth.Random.Range(3500, 6500),
                0.03f,
                0.2f - coin * 0.007f
            );
    }

    /// <summary>The shutter opens and closes, and the flash charges again.</summary>
    private static void Shutter(Synth synth) =>
        synth
            .Hiss(1, 3000, 1, Synth.Hit(0, 0.001f, 0.012f))
            .Hiss(0.8f, 1800, 1, Synth.Hit(0.08f, 0.001f, 0.02f))
            .Ring(0, 190, 0.025f, 0.6f)
            .Layer(0.07f, charge => charge.Tone(t => 2200 + 5000 * t, 1).Shape(Synth.Hit(0.1f, 0.1f, 0.2f)));

    private static void Whoosh(Synth synth) =>
        synth
            .Hiss(0.7f, 1100, 1.5f, Synth.Hit(0, 0.08f, 0.2f))
            .Layer(0.6f, sweep => sweep.Tone(t => 220 + 1600 * t, 1, 0.4f, 0.2f).Shape(Synth.Hit(0, 0.05f, 0.22f)));

    private static Synth Webbing(Synth synth, float start) =>
        synth.Hiss(0.3f, 1600, 1.2f, Synth.Hit(start, 0.2f, 0.1f));

    private static void Latch(Synth synth, float start, float note) =>
        synth
            .Burst(start, 0.02f, 0.003f, 0.7f)
            .Ring(start, note, 0.008f, 0.6f)
            .Ring(start + 0.025f, note * 1.4f, 0.012f, 0.7f)
            .Ring(start + 0.025f, 380, 0.014f, 0.7f);
}
