/*
 * Paints greyscale textures from functions that give the brightness at a point, where u and v
 * cross one tile. Each public method mixes noise, hashed specks or drawn patterns into such a
 * function, and Grey paints it and marks the result as lasting. A pattern has to meet itself at
 * the tile's edges, so its cell counts are whole and its noise repeats with a period that fits
 * them.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World;

/// <summary>The nearly white, tiling grain that is laid over the colours of the ground, the roads and the water.</summary>
internal static class GroundTextures
{
    /// <summary>The metres that each texture covers.</summary>
    public const float SoilTile = 28;
    public const float RockTile = 56;
    public const float AsphaltTile = 12;
    public const float PavingTile = 8;
    public const float RippleTile = 60;

    public static Texture Soil() =>
        Grey(512, (u, v) => 0.73f + 0.09f * Cloud(u, v, 7, 3) + 0.12f * Cloud(u, v, 72, 2) + 0.12f * Speck(u, v, 512));

    /// <summary>Upright: wavering beds that are broken into blocks, each lit along its top and shaded under its lip.</summary>
    public static Texture Rock()
    {
        // Both are whole, so that the remainders below bring the last bed and block round to the
        // first. At 56 m a tile, a bed is some 4.7 m high.
        const int Beds = 12;
        const int Blocks = 7;
        return Grey(
            512,
            (u, v) =>
            {
                var depth = v * Beds + 2.2f * Cloud(u, v, 5, 2) + 0.3f * Cloud(u, v, 40, 1);
                var bed = (int)depth % Beds;
                // The hash shifts each bed's blocks by its own amount, which keeps the cracks from
                // lining up between beds.
                var along = u * Blocks + Noise.Hash(bed, 0) + 0.35f * Cloud(u, v, 24, 2);
                var shade = Noise.Hash((int)along % Blocks, bed, seed: 1);
                var lip =
                    Scalar.SmoothStep(0.7f, 0.95f, depth % 1) * Scalar.SmoothStep(0.25f, 0.7f, Cloud(u, v, 11, 1));
                // The limits run backwards: full up to 0.01 of a block, gone from 0.05 on.
                var crack = Scalar.SmoothStep(0.05f, 0.01f, along % 1) * shade;
                return 0.84f
                    + 0.14f * shade
                    - 0.1f * (depth % 1)
                    + 0.08f * Speck(u, v, 512)
                    - 0.26f * MathF.Max(lip, crack);
            }
        );
    }

    public static Texture Asphalt() => Grey(256, (u, v) => 0.78f + 0.1f * Cloud(u, v, 4, 3) + 0.12f * Speck(u, v, 256));

    public static Texture Paving()
    {
        const int Slabs = 4;
        return Grey(
            256,
            (u, v) =>
            {
                // A joint is 0.025 of a slab, or 5 cm where four slabs cover 8 m.
                var joint = MathF.Min(u * Slabs % 1, v * Slabs % 1) < 0.025f ? 0.17f : 0;
                return 0.9f + 0.05f * Speck(u, v, Slabs) + 0.05f * Speck(u, v, 256) - joint;
            }
        );
    }

    /// <summary>
    /// The 24 cells along u and 8 along v are both multiples of the period, so it tiles, with
    /// ripples drawn out threefold along v.
    /// </summary>
    public static Texture Ripples() =>
        Grey(
            256,
            (u, v) => 0.78f + 0.22f * Scalar.SmoothStep(0.3f, 0.8f, Noise.Fractal(u * 24, v * 8, 3, seed: 2, period: 8))
        );

    /// <summary>
    /// The period equals the cells across, so the noise tiles. The seed follows it too, which gives
    /// layers of different scales different patterns.
    /// </summary>
    private static float Cloud(float u, float v, int across, int octaves) =>
        Noise.Fractal(u * across, v * across, octaves, seed: across, period: across);

    private static float Speck(float u, float v, int across) => Noise.Hash((int)(u * across), (int)(v * across));

    private static Texture Grey(int size, Func<float, float, float> brightness)
    {
        var texture = Texture.Paint(size, size, (u, v) => Rgba.White * brightness(u, v));
        texture.Lasting = true;
        return texture;
    }
}
