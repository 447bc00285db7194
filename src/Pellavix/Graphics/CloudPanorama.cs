using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>
/// Fair-weather clouds all round the horizon: red is how sunlit they are and green how dense. Each is a heap of
/// round puffs on a flat base, roughened by noise.
/// </summary>
internal static class CloudPanorama
{
    /// <summary>Degrees above the horizon at the picture's top.</summary>
    public const float Elevation = 45;

    private const int Width = 3072;
    private const int Height = 384;
    private const float PixelsPerDegree = Height / Elevation;
    private const int Clouds = 64;
    private const int PuffsPerCloud = 22;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.8f, 0.45f));

    public static Texture Paint()
    {
        var texture = new Texture(Width, Height);
        // Lit even where there is no cloud, or filtering would give each a dark outline.
        Array.Fill(texture.Pixels, new Rgba(1, 0, 0).Packed);
        var random = new Random(11);
        // The low ones are far away: small, many and painted first.
        for (var i = 0; i < Clouds; i++)
        {
            var nearness = MathF.Pow((float)i / Clouds, 2.4f);
            var foot = new Vector2(
                (i * 0.618f + random.Range(0, 0.03f)) % 1 * Width,
                (2.5f + 29 * nearness) * PixelsPerDegree
            );
            PaintCloud(texture, foot, random.Range(0.6f, 1.3f) * (4.5f + 10 * nearness) * PixelsPerDegree, random);
        }
        return texture;
    }

    // In pixels, with y up from the horizon.
    private static void PaintCloud(Texture texture, Vector2 foot, float halfWidth, Random random)
    {
        var tallness = random.Range(0.22f, 0.45f);
        var puffs = new Puff[PuffsPerCloud];
        foreach (ref var puff in puffs.AsSpan())
        {
            var across = random.Range(-1, 1);
            var room = (1.1f - across * across) * tallness;
            var radius = 0.05f + room * random.Range(0.25f, 0.55f);
            puff = new Puff(new Vector2(across * 0.85f, random.Range(0.02f, room * 0.9f)), radius);
        }
        var top = Math.Min(foot.Y + halfWidth * (1.7f * tallness + 0.15f), Height - 1);
        for (var y = (int)Math.Max(foot.Y - halfWidth * 0.15f, 0); y < top; y++)
        for (var x = (int)(foot.X - halfWidth * 1.2f); x < foot.X + halfWidth * 1.2f; x++)
        {
            var (light, density) = Shade(puffs, (new Vector2(x, y) - foot) / halfWidth, seed: (int)foot.X);
            var (column, row) = ((x + Width) % Width, Height - 1 - y);
            var behind = texture[column, row];
            var total = density + behind.G * (1 - density);
            if (density > 0)
                texture[column, row] = new Rgba(float.Lerp(behind.R, light, density / total), total, 0);
        }
    }

    // In half-widths of the cloud, from the middle of its base.
    private static (float Light, float Density) Shade(Puff[] puffs, Vector2 point, int seed)
    {
        var roughness = Noise.Fractal(point.X * 9, point.Y * 12, octaves: 3, seed) - 0.5f;
        var (depth, light, weights) = (-1f, 0f, 1e-9f);
        foreach (var puff in puffs)
        {
            var offset = (point - puff.Centre) * new Vector2(0.8f, 1);
            var inside = puff.Radius - offset.Length() + roughness * 0.11f;
            if (inside <= 0)
                continue;
            var normal = Vector3.Normalize(new Vector3(offset, inside));
            depth = MathF.Max(depth, inside);
            light += inside * inside * Vector3.Dot(normal, ToLight);
            weights += inside * inside;
        }
        var aboveBase = point.Y + roughness * 0.08f;
        return (
            Scalar.Clamp01(
                0.3f + 0.4f * light / weights + 0.5f * Scalar.SmoothStep(-0.05f, 0.3f, aboveBase) + roughness * 0.2f
            ),
            Scalar.SmoothStep(0, 0.05f, depth) * Scalar.SmoothStep(-0.05f, 0.03f, aboveBase)
        );
    }

    private readonly record struct Puff(Vector2 Centre, float Radius);
}
