namespace Pellavix.Engine.Audio;

/// <summary>One playing of a clip, as the device's thread sees it. It glides to each new gain and speed.</summary>
internal sealed class Voice(ReadOnlyMemory<short> clip, double startSeconds, bool loops, Filter? filter)
{
    /// <summary>The time constant of a glide, in samples: about a frame, so that a frame's step is not heard.</summary>
    private const float GlideSamples = 0.015f * AudioClip.SampleRate;
    private const float Inaudible = 1e-4f;

    private readonly bool isFiltered = filter.HasValue;
    private Filter filtering = filter.GetValueOrDefault();
    private double position = startSeconds * AudioClip.SampleRate;
    private Vector2 gains;
    private float speed;
    private Cue target;
    private volatile bool isReleased;

    public bool HasStarted { get; private set; }

    /// <summary>Fading out, or gone. A sound that comes back after a pause needs a new voice.</summary>
    public bool IsReleased => isReleased;

    public bool IsSilent => gains.X + gains.Y + target.Gains.X + target.Gains.Y < Inaudible;

    /// <summary>The number of the last hand-over that named this voice.</summary>
    public long CuedIn { get; set; }

    public void Follow(Cue cue)
    {
        if (isReleased)
            return;
        target = cue;
        if (HasStarted)
            return;
        HasStarted = true;
        speed = cue.Speed;
        // A sound heard from its very start keeps its attack; a loop, or a sound taken up again, fades in.
        if (position == 0 && !loops)
            gains = cue.Gains;
    }

    public void Release()
    {
        isReleased = true;
        target = target with { Gains = Vector2.Zero };
    }

    /// <summary>Adds a block of stereo frames, which is short enough for the speed to be constant within it.</summary>
    public void AddTo(Span<Vector2> block)
    {
        var glide = block.Length / GlideSamples;
        speed += (target.Speed - speed) * glide;
        // A silent voice moves on too: the layers of an engine cancel each other if they slip out of step.
        if (!IsSilent)
            Mix(block, (target.Gains - gains) / GlideSamples);
        position += (double)speed * block.Length;
        if (loops)
            position %= clip.Length;
    }

    private void Mix(Span<Vector2> block, Vector2 gainStep)
    {
        Span<float> mono = stackalloc float[block.Length];
        var samples = clip.Span;
        for (var i = 0; i < mono.Length; i++)
            mono[i] = Interpolated(samples, position + (double)speed * i);
        if (isFiltered)
            filtering.Apply(mono);
        for (var i = 0; i < mono.Length; i++)
        {
            gains += gainStep;
            block[i] += gains * mono[i];
        }
    }

    private float Interpolated(ReadOnlySpan<short> samples, double at)
    {
        var index = (int)at;
        return float.Lerp(SampleAt(samples, index), SampleAt(samples, index + 1), (float)(at - index))
            / AudioClip.FullScale;
    }

    private float SampleAt(ReadOnlySpan<short> samples, int index) =>
        index < samples.Length ? samples[index]
        : loops ? samples[index % samples.Length]
        : 0;
}
