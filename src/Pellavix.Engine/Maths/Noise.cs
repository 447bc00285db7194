namespace Pellavix.Engine.Maths;

/// <summary>Smooth pseudo-random fields that are the same on every launch.</summary>
public static class Noise
{
    /// <summary>A number in 0..1 for each lattice point.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ h >> 13) * 1274126177;
        return ((h ^ h >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Noise in 0..1 with features one unit wide. It tiles at <paramref name="period"/>, when one is given.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Scalar.SmoothStep(0, 1, x - left), Scalar.SmoothStep(0, 1, y - bottom));
        return float.Lerp(
            float.Lerp(At(left, bottom), At(left + 1, bottom), across),
            float.Lerp(At(left, bottom + 1), At(left + 1, bottom + 1), across),
            up
        );

        float At(int i, int j) =>
            period == 0 ? Hash(i, j, seed) : Hash((i % period + period) % period, (j % period + period) % period, seed);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong as the last; in 0..1.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var scale = 1 << octave;
            sum += Smooth(x * scale, y * scale, seed + octave, period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }
}
