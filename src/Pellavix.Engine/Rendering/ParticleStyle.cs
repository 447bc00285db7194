namespace Pellavix.Engine.Rendering;

public enum ParticleShape
{
    /// <summary>A soft, lumpy cloud: smoke and dust.</summary>
    Puff,

    /// <summary>A round spot that adds its light: flames and glitter.</summary>
    Glow,

    /// <summary>A glow drawn out along its motion: sparks.</summary>
    Streak,

    /// <summary>A tumbling scrap: confetti and grit.</summary>
    Flake,
}

/// <summary>How the particles of an effect look and move once they are born.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>The longest life in seconds; the shortest is 60 % of it.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>How far, in degrees, a particle's direction may stray from the emitter's forward axis.</summary>
    public float Spread { get; init; } = 20;

    /// <summary>The size at the end of a life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Downwards, in m/s². Negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; } = 1;

    /// <summary>The share, in 0..1, of the emitter's own velocity that a particle starts with.</summary>
    public float Inheritance { get; init; }

    /// <summary>Particles move with the emitter, as a flame does, and are not left behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's colour.</summary>
    public Rgba[] Palette { get; init; } = [Rgba.White];

    /// <summary>The most that live at once; beyond it the oldest make way.</summary>
    public int Capacity { get; init; } = 64;
}
