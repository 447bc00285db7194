namespace Pellavix.Engine.Rendering;

/// <summary>
/// A scene's sky, sun and haze. The defaults are a clear afternoon. Shaders are compiled for each different one, so
/// it must not be animated.
/// </summary>
public sealed record Atmosphere
{
    /// <summary>The unit vector towards the sun.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.66f, 0.66f, -0.34f));
    public Rgba Sunlight { get; init; } = Rgba.Hex(0xFFEFD0);

    /// <summary>The light that reaches shaded surfaces from above and from below.</summary>
    public Rgba SkyLight { get; init; } = Rgba.Hex(0x9DB4D6);
    public Rgba GroundLight { get; init; } = Rgba.Hex(0x8A7F6C);

    public Rgba Zenith { get; init; } = Rgba.Hex(0x2878D6);

    /// <summary>Also the colour of the haze.</summary>
    public Rgba Horizon { get; init; } = Rgba.Hex(0xC6E2F2);

    /// <summary>The distance, in metres, at which haze has hidden about two thirds of a surface.</summary>
    public float HazeDistance { get; init; } = 2600;

    /// <summary>Indoors there are no clouds and no sun's disc, and paint reflects studio lamps.</summary>
    public bool Indoors { get; init; }
}
