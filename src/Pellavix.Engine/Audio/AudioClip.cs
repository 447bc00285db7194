namespace Pellavix.Engine.Audio;

/// <summary>
/// A mono sound that never changes, so any number of runs may share it. Its samples are made when it is first
/// heard: a run that nobody listens to needs only the length.
/// </summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples in -1..1.</param>
public sealed class AudioClip(float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 48000;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => seconds;

    public ReadOnlyMemory<float> Samples => samples.Value;

    /// <summary>Starts making the samples on another thread, so that the first hearing need not stall a frame.</summary>
    public void PrepareAhead()
    {
        if (!samples.IsValueCreated)
            Task.Run(() => samples.Value);
    }
}
