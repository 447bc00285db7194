namespace Pellavix.Engine.Rendering;

/// <summary>A scene's sky, sun and haze. The defaults are a clear afternoon.</summary>
public sealed record Atmosphere
{
    /// <summary>The unit vector towards the sun.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.45f));
    public Rgba Sunlight { get; init; } = Rgba.Hex(0xFFF1DA);

    /// <summary>The light that reaches shaded surfaces from above and from below.</summary>
    public Rgba SkyLight { get; init; } = Rgba.Hex(0x9DB4D6);
    public Rgba GroundLight { get; init; } = Rgba.Hex(0x8A7F6C);

    public Rgba Zenith { get; init; } = Rgba.Hex(0x3C7DD9);

    /// <summary>Also the colour of the haze.</summary>
    public Rgba Horizon { get; init; } = Rgba.Hex(0xC9DFF0);

    /// <summary>The distance, in metres, at which haze has hidden about two thirds of a surface.</summary>
    public float HazeDistance { get; init; } = 2600;

    /// <summary>Indoors there are no clouds and no sun's disc, and paint reflects studio lamps.</summary>
    public bool Indoors { get; init; }
}
