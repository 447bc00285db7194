using System.Diagnostics;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>The stages of showing a frame, in the order they come.</summary>
public enum FrameStage
{
    Shadows,
    Surfaces,
    Sky,
    Effects,
    Final,
    Interface,

    /// <summary>Handing the finished picture to the window system.</summary>
    Showing,
}

/// <summary>
/// Adds up the real seconds that each stage of drawing takes, while it is on. A software renderer queues what it is
/// told and does the work later, on other threads, so a stage is timed by draining that queue at its end. That costs
/// the overlap between stages, which is why it is off in the game.
/// </summary>
public sealed class StageTimer
{
    private readonly double[] seconds = new double[Enum.GetValues<FrameStage>().Length];
    private long since;

    public bool IsOn { get; set; }

    public double SecondsIn(FrameStage stage) => seconds[(int)stage];

    public void Clear() => Array.Clear(seconds);

    /// <summary>Marks where a frame's drawing starts, with nothing left over from before.</summary>
    public void Start()
    {
        if (!IsOn)
            return;
        Drain();
        since = Stopwatch.GetTimestamp();
    }

    /// <summary>Counts the time since the last mark towards a stage.</summary>
    public void End(FrameStage stage)
    {
        if (!IsOn)
            return;
        Drain();
        var now = Stopwatch.GetTimestamp();
        seconds[(int)stage] += Stopwatch.GetElapsedTime(since, now).TotalSeconds;
        since = now;
    }

    // Raylib holds back its own shapes and text until its batch is drawn.
    private static void Drain()
    {
        Rlgl.DrawRenderBatchActive();
        Driver.Finish();
    }
}
