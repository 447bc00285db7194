namespace Pellavix.Engine.Audio;

/// <summary>
/// A mono sound that never changes, so any number of runs may share it. Its samples are made when it is first
/// heard: a run that nobody listens to needs only the length. They are kept in 16 bits, as a sound device plays them,
/// which halves the memory that the game's sounds hold.
/// </summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples in -1..1.</param>
public sealed class AudioClip(float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 48000;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        synthesise(buffer);
        var quantised = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
            quantised[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1, 1) * FullScale);
        return quantised;
    });

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => seconds;

    /// <summary>Each is a level times <see cref="FullScale"/>.</summary>
    public ReadOnlyMemory<short> Samples => samples.Value;

    /// <summary>Starts making the samples on another thread, so that the first hearing need not stall a frame.</summary>
    public void PrepareAhead()
    {
        if (!samples.IsValueCreated)
            Task.Run(() => samples.Value);
    }
}
