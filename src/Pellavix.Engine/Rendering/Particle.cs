namespace Pellavix.Engine.Rendering;

/// <summary>A particle in the world, at one moment.</summary>
/// <param name="Progress">How far through its life it is, in 0..1.</param>
/// <param name="Variation">A number in 0..1 of its own, to tell it from its neighbours.</param>
public readonly record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Size,
    Rgba Colour,
    float Progress,
    float Variation
);
