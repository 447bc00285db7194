using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>
/// Builds up a clip from tones, rings and noise. Times are in seconds and frequencies in hertz. All that it does
/// wraps round from the end of the clip to its start, so a loop has no seam.
/// </summary>
internal sealed class Synth(float[] samples, int seed)
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestPeak = 0.95f;

    public Random Random { get; } = new(seed);
    public float Length => samples.Length / Rate;

    /// <param name="loudness">The root mean square of the finished loop.</param>
    public static AudioClip Loop(float seconds, float loudness, Action<Synth> compose, int seed = 1) =>
        new(
            seconds,
            samples =>
            {
                var synth = new Synth(samples, seed);
                compose(synth);
                synth.Thin(25);
                synth.Scale(MathF.Min(loudness / synth.Loudness(), HighestPeak / synth.Peak()));
            }
        );

    /// <param name="peak">The largest sample of the finished clip.</param>
    public static AudioClip Once(float seconds, float peak, Action<Synth> compose, int seed = 1) =>
        new(
            seconds,
            samples =>
            {
                var synth = new Synth(samples, seed);
                compose(synth);
                synth.Shape(t => Scalar.Clamp01(t / 0.0005f) * Scalar.SmoothStep(seconds, seconds * 0.85f, t));
                synth.Scale(peak / synth.Peak());
            }
        );

    /// <summary>An envelope that swells from <paramref name="start"/> and then dies away.</summary>
    public static Func<float, float> Hit(float start, float attack, float decay) =>
        t => t < start ? 0 : Scalar.Clamp01((t - start) / attack) * MathF.Exp((start - t) / decay);

    /// <summary>A value that drifts within <paramref name="depth"/> of its centre, and ends where it began.</summary>
    public Func<float, float> Wander(float centre, float depth, float turnsPerSecond)
    {
        var (turns, path) = ((int)(turnsPerSecond * Length), Random.Next(1000));
        return t => centre + depth * (2 * Noise.Smooth(t / Length * turns, 0, path, turns) - 1);
    }

    /// <summary>Composes a part by itself, and adds it with its peak at a given level.</summary>
    public Synth Layer(float peak, Action<Synth> compose)
    {
        var part = new float[samples.Length];
        var synth = new Synth(part, Random.Next());
        compose(synth);
        var gain = peak / synth.Peak();
        for (var i = 0; i < part.Length; i++)
            samples[i] += part[i] * gain;
        return this;
    }

    /// <summary>Adds a band of noise, steady or under an envelope.</summary>
    public Synth Hiss(float peak, float centre, float resonance, Func<float, float>? envelope = null) =>
        Layer(
            peak,
            part =>
            {
                part.Burst(0, Length, float.PositiveInfinity, 1).Band(centre, resonance);
                if (envelope is not null)
                    part.Shape(envelope);
            }
        );

    /// <summary>Adds a gliding tone, retuned a hair so that a whole number of its cycles fit the clip.</summary>
    public Synth Tone(Func<float, float> frequency, params ReadOnlySpan<float> harmonics)
    {
        var phases = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
            phases[i + 1] = phases[i] + frequency(i / Rate) / Rate;
        var tuning = Math.Round(phases[^1]) / phases[^1];
        for (var i = 0; i < samples.Length; i++)
        {
            var angle = MathF.Tau * (float)(phases[i] * tuning % 1);
            for (var h = 0; h < harmonics.Length; h++)
                samples[i] += harmonics[h] * MathF.Sin(angle * (h + 1));
        }
        return this;
    }

    /// <summary>Adds the dying note of something struck.</summary>
    public Synth Ring(float start, float frequency, float decay, float level)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * frequency / Rate);
        Complex swing = level;
        var first = (int)(start * Rate);
        for (var i = 0; i < decay * 8 * Rate; i++, swing *= turn)
            samples[(first + i) % samples.Length] += (float)swing.Imaginary;
        return this;
    }

    /// <summary>Adds white noise that dies away.</summary>
    public Synth Burst(float start, float seconds, float decay, float level)
    {
        var (first, fall) = ((int)(start * Rate), MathF.Exp(-1 / (decay * Rate)));
        for (var i = 0; i < seconds * Rate; i++, level *= fall)
            samples[(first + i) % samples.Length] += level * Random.Range(-1, 1);
        return this;
    }

    /// <summary>Adds a wave of pressure that rises for <paramref name="rise"/> and falls more slowly.</summary>
    public Synth Puff(float start, float rise, float level)
    {
        var first = (int)(start * Rate);
        var (fall, tail) = (MathF.Exp(-1 / (rise * Rate)), MathF.E * level);
        for (var i = 0; i < rise * 10 * Rate; i++, tail *= fall)
            samples[(first + i) % samples.Length] += tail * i / (rise * Rate);
        return this;
    }

    /// <summary>Adds tiny bursts at random times: gravel, or crumpling metal.</summary>
    public Synth Crackle(int grains, float decay)
    {
        for (var i = 0; i < grains; i++)
            Burst(Random.Range(0, Length), decay * 5, decay, MathF.Pow(Random.NextSingle(), 3));
        return this;
    }

    /// <summary>Sends the sound down a pipe, from whose far end it comes back upside down.</summary>
    public Synth Pipe(float roundTrip, float reflection)
    {
        var dry = (float[])samples.Clone();
        for (var echo = 1; echo <= 3; echo++)
        {
            var (delay, level) = ((int)(echo * roundTrip * Rate), MathF.Pow(-reflection, echo));
            for (var i = 0; i < dry.Length; i++)
                samples[(i + delay) % samples.Length] += dry[i] * level;
        }
        return this;
    }

    /// <summary>Adds a ringing copy of the band round a frequency.</summary>
    public Synth Resonate(float centre, float resonance, float level)
    {
        var band = (float[])samples.Clone();
        new Synth(band, 0).Band(centre, resonance);
        for (var i = 0; i < band.Length; i++)
            samples[i] += band[i] * level;
        return this;
    }

    public Synth Band(float centre, float resonance) => Apply(Filter.BandPass(centre, resonance));

    public Synth Muffle(float cutoff) => Apply(Filter.LowPass(cutoff));

    public Synth Thin(float cutoff) => Apply(Filter.HighPass(cutoff));

    /// <summary>Rounds off the peaks, which makes a sound denser and rougher.</summary>
    public Synth Overdrive(float drive)
    {
        Scale(drive / Peak());
        foreach (ref var sample in samples.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
        return this;
    }

    public Synth Shape(Func<float, float> envelope)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= envelope(i / Rate);
        return this;
    }

    private Synth Apply(Filter filter)
    {
        // Running in on a copy of the end leaves the filter as it will be when the loop comes round.
        filter.Apply(samples[^Math.Min(samples.Length, AudioClip.SampleRate / 8)..]);
        filter.Apply(samples);
        return this;
    }

    private void Scale(float gain)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    private float Peak() => MathF.Max(samples.Max(), -samples.Min());

    private float Loudness() => MathF.Sqrt(samples.Average(static sample => sample * sample));
}
