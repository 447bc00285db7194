using Pellavix.Content.World.Layout;

namespace Pellavix.Content.World.Terrain;

/// <summary>The colour of the bare ground, from its region, its height and its slope.</summary>
internal static class GroundColours
{
    private static readonly Rgba Meadow = Rgba.Hex(0x74AB4A);
    private static readonly Rgba DryMeadow = Rgba.Hex(0xB7BB5E);
    private static readonly Rgba Forest = Rgba.Hex(0x4A8549);
    private static readonly Rgba Pasture = Rgba.Hex(0x86AC55);
    private static readonly Rgba Scrub = Rgba.Hex(0xC4B870);
    private static readonly Rgba Dune = Rgba.Hex(0xF2CB8E);
    private static readonly Rgba RedEarth = Rgba.Hex(0xDFA06A);
    private static readonly Rgba Sandstone = Rgba.Hex(0xC4693F);
    private static readonly Rgba PaleSandstone = Rgba.Hex(0xE5A273);
    private static readonly Rgba Granite = Rgba.Hex(0x8C8984);
    private static readonly Rgba WarmGranite = Rgba.Hex(0xB0A28C);
    private static readonly Rgba Sand = Rgba.Hex(0xFBE7B4);
    private static readonly Rgba WetSand = Rgba.Hex(0xD2BC8C);
    private static readonly Rgba Salt = Rgba.Hex(0xFFFDF6);
    private static readonly Rgba Snow = Rgba.White;

    /// <param name="flatness">The upward part of the ground's normal.</param>
    public static Rgba At(Vector3 point, float flatness)
    {
        var (x, height, z) = (point.X, point.Y, point.Z);
        var (desert, highland) = (Geography.Desert(x, z), Geography.Highland(x, z));
        var mottle = Scalar.SmoothStep(0.25f, 0.8f, Noise.Fractal(x / 130, z / 130, 3, seed: 51));

        var grass = Rgba.Lerp(Rgba.Lerp(Meadow, DryMeadow, mottle), Rgba.Lerp(Forest, Pasture, mottle), highland);
        var soil = Rgba.Lerp(Rgba.Lerp(grass, Scrub, 2 * desert), Rgba.Lerp(RedEarth, Dune, mottle), 2 * desert - 1);

        var strata = Noise.Smooth(height / 9, mottle * 0.6f, seed: 52);
        var rock = Rgba.Lerp(
            Rgba.Lerp(Granite, WarmGranite, mottle),
            Rgba.Lerp(Sandstone, PaleSandstone, strata),
            desert
        );
        var steep = Scalar.SmoothStep(Land.RockSlope + 0.08f + 0.07f * desert, Land.RockSlope - 0.04f, flatness);
        var aboveTrees = Scalar.SmoothStep(Land.SnowLine - 110, Land.SnowLine - 30, height + 50 * mottle - 25);
        var colour = Rgba.Lerp(soil, rock, MathF.Max(steep, aboveTrees));

        var snow = Scalar.SmoothStep(Land.SnowLine, Land.SnowLine + 40, height + 260 * (flatness - 0.8f) + 40 * mottle);
        colour = Rgba.Lerp(colour, Snow, snow * highland * (1 - desert));
        return Shores(colour, x, z, 1 - steep);
    }

    private static Rgba Shores(Rgba inland, float x, float z, float level)
    {
        var (fromSea, fromLake) = (Geography.FromSea(x, z), Geography.FromLake(x, z));
        var beach = Rgba.Lerp(WetSand, Sand, Scalar.SmoothStep(2, 14, fromSea));
        var colour = Rgba.Lerp(
            inland,
            beach,
            level * Scalar.SmoothStep(Land.BeachWidth + 8, Land.BeachWidth - 4, fromSea)
        );
        colour = Rgba.Lerp(colour, Sand, Scalar.SmoothStep(34, 16, fromLake));
        return Rgba.Lerp(colour, Salt, Geography.Salt(x, z));
    }
}
