namespace Pellavix.Engine.Audio;

/// <summary>Turns the mix down at once where it would clip, and back up too slowly to be heard.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1 / (0.25f * AudioClip.SampleRate);

    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain = MathF.Min(gain + (1 - gain) * RecoveryPerSample, Ceiling / peak);
            frame *= gain;
        }
    }
}
