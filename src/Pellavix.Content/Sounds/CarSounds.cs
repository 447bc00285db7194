/*
 * Synthesises a car's sounds, other than its engine, from noise, tones and rings. Lasting sounds
 * are made by Synth.Loop and single ones by Synth.Once; Takes turns the private recipes into lists
 * of variants. The clips are initialised static properties, so they are made once, with the class,
 * and shared from then on. Order matters within a recipe, as a filter or distortion works on what
 * was laid down before it.
 */
using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>What every car sounds like, its engine apart.</summary>
public static class CarSounds
{
    /// <summary>
    /// The two bands of hiss wander separately, so their gusts do not rise and fall together.
    /// </summary>
    public static AudioClip Wind { get; } =
        Synth.Loop(
            3,
            0.25f,
            synth =>
                synth
                    .Hiss(1, 160, 0.7f, synth.Wander(1, 0.35f, 5))
                    .Hiss(0.8f, 600, 0.9f, synth.Wander(1, 0.3f, 2))
                    .Muffle(2500)
        );

    public static AudioClip Brake { get; } =
        Synth.Loop(1, 0.2f, synth => synth.Tone(synth.Wander(2900, 25, 9), 0.2f).Hiss(1, 900, 1.5f).Muffle(4000));

    /// <summary>The whine of a straight-cut reverse gear.</summary>
    public static AudioClip Reverse { get; } =
        Synth.Loop(1, 0.2f, synth => synth.Tone(synth.Wander(950, 8, 14), 1, 0.45f, 0.15f).Hiss(0.7f, 950, 3));

    /// <summary>Played an octave up and through a steep high-pass filter, which leaves a thin whistle.</summary>
    public static AudioClip Turbo { get; } =
        Synth.Loop(1, 0.3f, synth => synth.Tone(synth.Wander(2100, 10, 8), 1).Hiss(0.8f, 2100, 8).Muffle(2600));

    public static AudioClip Nitrous { get; } =
        Synth.Loop(
            1.5f,
            0.09f,
            synth => synth.Hiss(0.7f, 3800, 1.2f).Hiss(1, 220, 1, synth.Wander(1, 0.4f, 30)).Muffle(7000)
        );

    public static AudioClip Indicator { get; } =
        Synth.Once(
            0.12f,
            0.45f,
            synth => synth.Burst(0, 0.01f, 0.001f, 0.6f).Ring(0, 1900, 0.005f, 1).Ring(0, 620, 0.011f, 0.7f)
        );

    /// <summary>
    /// Takes counts its seeds from 1, so these three use 1, 2 and 3, and the seed is what sets them
    /// apart.
    /// </summary>
    public static IReadOnlyList<AudioClip> GearShifts { get; } = Takes(3, 0.25f, 0.9f, GearShift);
    public static IReadOnlyList<AudioClip> Crashes { get; } = Takes(4, 1.1f, 0.9f, Crash);
    public static IReadOnlyList<AudioClip> BlowOffs { get; } = Takes(2, 0.6f, 0.9f, BlowOff);
    public static IReadOnlyList<AudioClip> ExhaustPops { get; } = Takes(3, 0.22f, 0.16f, ExhaustPop);

    /// <summary>Several chance renderings of one recipe, for a sound that is heard too often to be always the same.</summary>
    private static AudioClip[] Takes(int count, float seconds, float peak, Action<Synth> compose) =>
        [.. Enumerable.Range(1, count).Select(seed => Synth.Once(seconds, peak, compose, seed))];

    /// <summary>The lever clicks out of one gear and thuds into the next.</summary>
    private static void GearShift(Synth synth)
    {
        // The moment the lever arrives, 0.06 to 0.09 s after the click at 0. The thud's hiss and
        // both its rings start from it, so that they are heard as one blow.
        var home = synth.Random.Range(0.06f, 0.09f);
        synth
            .Hiss(0.4f, 2200, 2, Synth.Hit(0, 0.001f, 0.008f))
            .Hiss(0.7f, 1100, 1.5f, Synth.Hit(home, 0.001f, 0.014f))
            .Ring(home, synth.Random.Range(110, 150), 0.02f, 1)
            .Ring(home, synth.Random.Range(340, 420), 0.012f, 0.6f);
    }

    /// <summary>A thud, crumpling panels that ring, and falling glass.</summary>
    private static void Crash(Synth synth)
    {
        var random = synth.Random;
        synth
            .Ring(0, random.Range(55, 75), 0.1f, 1)
            .Hiss(1, 250, 0.8f, Synth.Hit(0, 0.002f, 0.08f))
            .Layer(1.3f, crunch => crunch.Crackle(260, 0.004f).Band(1300, 0.6f).Shape(Synth.Hit(0, 0.002f, 0.16f)));
        for (var panel = 0; panel < 9; panel++)
            synth.Ring(random.Range(0, 0.08f), random.Range(180, 1500), random.Range(0.02f, 0.09f), 0.16f);
        // Comes between the panels and the glass on purpose: the shards, at 3000 to 7500 Hz, are
        // added afterwards and so are neither distorted nor muffled.
        synth.Overdrive(2.5f).Muffle(6000);
        for (var shard = 0; shard < 16; shard++)
            synth.Ring(random.Range(0.08f, 0.7f), random.Range(3000, 7500), 0.015f, random.Range(0.01f, 0.06f));
    }

    private static void BlowOff(Synth synth)
    {
        var flutter = synth.Random.Range(17, 26);
        // The chirp falls from 2500 to 1960 Hz over its 0.3 s. The last Shape swings the level
        // between 0.4 and 1, flutter times a second, so the air chops but does not go silent.
        synth
            .Hiss(1, 3200, 1.3f, Synth.Hit(0, 0.01f, 0.13f))
            .Layer(0.3f, chirp => chirp.Tone(t => 2500 - 1800 * t, 1).Shape(Synth.Hit(0, 0.01f, 0.12f)))
            .Muffle(8000)
            .Shape(t => 0.7f + 0.3f * MathF.Cos(MathF.Tau * flutter * t));
    }

    private static void ExhaustPop(Synth synth)
    {
        foreach (var time in (ReadOnlySpan<float>)[0, synth.Random.Range(0.05f, 0.11f)])
        {
            // The second pop is weaker the later it comes: 0.75 at 0.05 s, 0.45 at 0.11 s. Times
            // must stay under 0.2 s, where the level reaches zero.
            var level = 1 - 5 * time;
            synth.Burst(time, 0.08f, 0.012f, level).Ring(time, synth.Random.Range(90, 150), 0.013f, level);
        }
        // Applied once, after the loop, so that both pops pass through the same exhaust.
        synth.Resonate(420, 2, 2).Overdrive(3).Muffle(3200);
    }
}
