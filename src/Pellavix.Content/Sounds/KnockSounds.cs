using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>What a roadside thing sounds like as a car knocks it over.</summary>
public static class KnockSounds
{
    /// <summary>A hollow pole or a plate: a clang that rings on.</summary>
    public static AudioClip Metal { get; } =
        Synth.Once(
            1.2f,
            0.8f,
            synth =>
                synth
                    .Hiss(0.8f, 900, 1, Synth.Hit(0, 0.001f, 0.03f))
                    .Ring(0, 410, 0.5f, 0.5f)
                    .Ring(0, 1130, 0.3f, 0.3f)
                    .Ring(0, 2290, 0.15f, 0.2f)
                    .Ring(0.5f, 380, 0.2f, 0.15f)
        );

    /// <summary>Boards that split and clatter down.</summary>
    public static AudioClip Wood { get; } =
        Synth.Once(
            0.8f,
            0.8f,
            synth =>
                synth
                    .Layer(1, crack => crack.Crackle(90, 0.006f).Band(1400, 0.8f).Shape(Synth.Hit(0, 0.002f, 0.12f)))
                    .Ring(0, 180, 0.06f, 0.6f)
                    .Ring(0.25f, 230, 0.05f, 0.3f)
                    .Ring(0.42f, 150, 0.05f, 0.2f)
        );

    /// <summary>Branches that swish and snap.</summary>
    public static AudioClip Leaves { get; } =
        Synth.Once(
            0.9f,
            0.6f,
            synth =>
                synth
                    .Hiss(1, 2600, 0.6f, Synth.Hit(0, 0.05f, 0.3f))
                    .Layer(0.5f, snap => snap.Crackle(40, 0.004f).Band(2000, 1).Shape(Synth.Hit(0.02f, 0.002f, 0.2f)))
        );
}
