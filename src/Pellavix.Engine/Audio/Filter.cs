namespace Pellavix.Engine.Audio;

/// <summary>A two-pole filter with its memory of the signal so far. Frequencies are in hertz.</summary>
public struct Filter
{
    /// <summary>The resonance at which the response has no peak.</summary>
    public const float Flat = 0.7071f;

    // In single precision, a filter far below the sample rate hisses with its own rounding.
    private readonly double b0,
        b1,
        b2,
        a1,
        a2;
    private double z1,
        z2;

    private Filter(double cutoff, double resonance, double low, double band, double high)
    {
        var k = Math.Tan(Math.PI * cutoff / AudioClip.SampleRate);
        var (square, width) = (k * k, k / resonance);
        var scale = 1 / (1 + width + square);
        b0 = (low * square + band * width + high) * scale;
        b1 = 2 * (low * square - high) * scale;
        b2 = (low * square - band * width + high) * scale;
        a1 = 2 * (square - 1) * scale;
        a2 = (1 - width + square) * scale;
    }

    public static Filter LowPass(float cutoff, float resonance = Flat) => new(cutoff, resonance, 1, 0, 0);

    public static Filter BandPass(float centre, float resonance) => new(centre, resonance, 0, 1, 0);

    public static Filter HighPass(float cutoff, float resonance = Flat) => new(cutoff, resonance, 0, 0, 1);

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var output = b0 * sample + z1;
            z1 = b1 * sample - a1 * output + z2;
            z2 = b2 * sample - a2 * output;
            sample = (float)output;
        }
    }
}
