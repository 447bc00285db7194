using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Textures;

/// <summary>Paint jobs made of noise: camouflage and the coats of animals. All of them tile.</summary>
internal static class Markings
{
    private const int Size = 512;

    private static readonly Rgba Soot = Rgba.Hex(0x17130F);

    /// <summary>Blotches of each further colour over the first.</summary>
    public static Texture Camouflage(int seed, params int[] colours) =>
        Texture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var colour = Rgba.Hex(colours[0]);
                for (var layer = 1; layer < colours.Length; layer++)
                {
                    // Sheared by a whole tile, which hides the noise's grid and still tiles.
                    var blotch = Field(u + v * (layer % 2 * 2 - 1), v, 4 + layer, seed * layer, octaves: 3);
                    colour = Rgba.Lerp(colour, Rgba.Hex(colours[layer]), Beyond(blotch, 0.5f + 0.035f * layer, 0.008f));
                }
                return colour;
            }
        );

    public static Texture Zebra() =>
        Texture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                const int Stripes = 11;
                var wave = float.SinPi(2 * (u * Stripes + v * 2 + 2.2f * Field(u, v, 3, seed: 5)));
                var thinning = (Field(u, v, 6, seed: 9) - 0.5f) * 2.6f;
                return Rgba.Lerp(Rgba.Hex(0xF6F3EA), Soot, Beyond(wave, thinning, 0.15f));
            }
        );

    /// <summary>A jaguar's broken rings on a golden coat.</summary>
    public static Texture Rosettes() =>
        Texture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var distance = ToNearestSpot(u, v) + (Field(u, v, 36, seed: 3, octaves: 1) - 0.5f) * 0.13f;
                var coat = Rgba.Lerp(Rgba.Hex(0xDE9A34), Rgba.Hex(0xF5D088), Field(u, v, 3, seed: 7));
                coat = Rgba.Lerp(Rgba.Hex(0xB86A1E), coat, Beyond(distance, 0.28f, 0.03f));
                var thickness = (Field(u, v, 30, seed: 8, octaves: 1) - 0.24f) * 0.26f;
                var ring = Beyond(MathF.Min(thickness, 0.085f), MathF.Abs(distance - 0.29f), 0.012f);
                return Rgba.Lerp(coat, Soot, MathF.Max(ring, Beyond(0.05f, distance, 0.012f)));
            }
        );

    /// <summary>In units of the spots' spacing. They lie in staggered rows, each a little off its place.</summary>
    private static float ToNearestSpot(float u, float v)
    {
        const int Spots = 10;
        var point = new Vector2(u, v) * Spots;
        var nearest = float.MaxValue;
        for (var row = (int)point.Y - 1; row <= point.Y + 1; row++)
        {
            for (var column = (int)point.X - 1; column <= point.X + 1; column++)
            {
                var (i, j) = ((column + Spots) % Spots, (row + Spots) % Spots);
                var spot =
                    new Vector2(column + j % 2 * 0.5f, row)
                    + new Vector2(Noise.Hash(i, j), Noise.Hash(i, j, 1)) * 0.36f;
                nearest = MathF.Min(nearest, Vector2.Distance(point, spot) * (0.9f + 0.4f * Noise.Hash(i, j, 2)));
            }
        }
        return nearest;
    }

    private static float Field(float u, float v, int across, int seed, int octaves = 2) =>
        Noise.Fractal(u * across, v * across, octaves, seed, period: across);

    /// <summary>1 above the level and 0 below it, with an edge about a pixel wide.</summary>
    private static float Beyond(float value, float level, float edge) =>
        Scalar.InverseLerp(level - edge, level + edge, value);
}
