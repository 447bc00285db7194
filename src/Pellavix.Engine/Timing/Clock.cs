namespace Pellavix.Engine.Timing;

/// <summary>Game time, in seconds. It moves only when a frame is run, never by itself.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not become a burst of physics steps.</summary>
    public const float LongestFrame = 0.1f;

    private double unsimulated;

    /// <summary>Seconds of game time per real second. At 0, clocks, timed waits and physics stand still.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of one physics step.</summary>
    public float StepTime { get; set; } = 0.02f;

    /// <summary>The game time that the current frame covers.</summary>
    public float FrameTime { get; private set; }

    /// <summary>The real time that the current frame covers, whatever the scale.</summary>
    public float RealFrameTime { get; private set; }

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far, in 0..1, the frame lies past the last physics step.</summary>
    public float StepFraction => Scalar.Clamp01((float)(unsimulated / StepTime));

    internal void BeginFrame(float realSeconds)
    {
        RealFrameTime = MathF.Min(realSeconds, LongestFrame);
        FrameTime = RealFrameTime * Scale;
        RealTime += RealFrameTime;
        Time += FrameTime;
        unsimulated += FrameTime;
        Frame++;
    }

    internal bool TakeStep()
    {
        if (unsimulated < StepTime)
            return false;
        unsimulated -= StepTime;
        return true;
    }
}
