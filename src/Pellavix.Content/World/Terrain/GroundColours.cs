/*
 * Mixes the colour of a point by laying weighted layers over each other. At starts from grass and
 * soil, covers them with rock from Rock, then with sand and salt from Shores, then with snow, and
 * shades the result last. A later layer hides the earlier ones, so their order matters. Farm
 * fields return early and skip all of it. GroundCover calls At from parallel loops, so it must not
 * come to depend on shared state that changes.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Terrain;

/// <summary>The colour of the bare ground, from its region, its height and its slope.</summary>
internal static class GroundColours
{
    private static readonly Rgba Meadow = Rgba.Hex(0x74AB4A);
    private static readonly Rgba DryMeadow = Rgba.Hex(0xB7BB5E);
    private static readonly Rgba Forest = Rgba.Hex(0x578A4B);
    private static readonly Rgba Pasture = Rgba.Hex(0x93AE5B);
    private static readonly Rgba Scrub = Rgba.Hex(0xC4B870);
    private static readonly Rgba Dune = Rgba.Hex(0xF2CB8E);
    private static readonly Rgba RedEarth = Rgba.Hex(0xDFA06A);
    private static readonly Rgba Sandstone = Rgba.Hex(0xC4693F);
    private static readonly Rgba PaleSandstone = Rgba.Hex(0xE5A273);
    private static readonly Rgba Granite = Rgba.Hex(0x7A7E80);
    private static readonly Rgba WarmGranite = Rgba.Hex(0x9D9A8C);
    private static readonly Rgba Sand = Rgba.Hex(0xFBE7B4);
    private static readonly Rgba WetSand = Rgba.Hex(0xD2BC8C);
    private static readonly Rgba Salt = Rgba.Hex(0xFFF9EA);
    private static readonly Rgba Snow = Rgba.White;

    private static readonly Rgba[] Crops =
    [
        Rgba.Hex(0xF0CF62),
        Rgba.Hex(0xA67B52),
        Rgba.Hex(0x9CCB4C),
        Rgba.Hex(0xE2B85A),
    ];

    /// <summary>
    /// Level ground has a dot product of exactly ToSun.Y, which leaves its colour unshaded; slopes
    /// turned from the sun darken towards 0.72 in full highland.
    /// </summary>
    private static readonly Vector3 ToSun = new Atmosphere().ToSun;

    public static Rgba At(Vector3 point, Vector3 normal)
    {
        var (x, height, z) = (point.X, point.Y, point.Z);
        var (desert, highland) = (Geography.Desert(x, z), Geography.Highland(x, z));
        var mottle = Scalar.SmoothStep(0.25f, 0.8f, Noise.Fractal(x / 130, z / 130, 3, seed: 51));
        if (Geography.FarmFieldAt(x, z) is { } field)
            return Crops[field % Crops.Length] * (0.94f + 0.06f * mottle);

        var grass = Rgba.Lerp(Rgba.Lerp(Meadow, DryMeadow, mottle), Rgba.Lerp(Forest, Pasture, mottle), highland);
        // Desert 0.25 is half grass and half scrub, 0.5 is all scrub, and 0.75 is halfway on to
        // red earth and dune. The weights leave the range of 0 to 1, so this relies on Rgba.Lerp
        // limiting them.
        var soil = Rgba.Lerp(Rgba.Lerp(grass, Scrub, 2 * desert), Rgba.Lerp(RedEarth, Dune, mottle), 2 * desert - 1);

        // The edges run from high to low: rock is full at RockSlope - 0.02 and gone at RockSlope +
        // 0.06, or + 0.15 in full desert, where gentler slopes show it too.
        var steep = Scalar.SmoothStep(Land.RockSlope + 0.06f + 0.09f * desert, Land.RockSlope - 0.02f, normal.Y);
        var aboveTrees = Scalar.SmoothStep(Land.SnowLine - 90, Land.SnowLine - 30, height + 50 * mottle - 25);
        var bare = MathF.Max(steep, aboveTrees);
        var colour = Shores(bare > 0 ? Rgba.Lerp(soil, Rock(point, desert, mottle), bare) : soil, x, z, 1 - steep);

        // Level ground counts as 92 higher (420 * 0.22) and a normal.Y of 0.6 as 76 lower, so
        // ledges turn white below the snow line while cliffs stay bare above it.
        var snow = Scalar.SmoothStep(
            Land.SnowLine,
            Land.SnowLine + 25,
            height + 420 * (normal.Y - 0.78f) + 40 * mottle
        );
        colour = Rgba.Lerp(colour, Snow, snow * highland * (1 - desert));

        // Haze flattens the shading of the far peaks, so some more is painted on.
        return colour * Scalar.Lerp(float.Lerp(1, 0.72f, highland), 1, Vector3.Dot(normal, ToSun) / ToSun.Y);
    }

    private static Rgba Rock(Vector3 point, float desert, float mottle)
    {
        // Noise over the height makes the bands, and the mottle shifts them sideways so that they
        // don't run perfectly level.
        var strata = Scalar.SmoothStep(0.2f, 0.8f, Noise.Smooth(point.Y / 8, mottle * 0.6f, seed: 52));
        return Rgba.Lerp(Rgba.Lerp(Granite, WarmGranite, strata), Rgba.Lerp(Sandstone, PaleSandstone, strata), desert);
    }

    /// <summary>
    /// The level weight is 1 minus the steepness, so cliffs by the sea keep their rock; lake sand
    /// and salt ignore it.
    /// </summary>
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
