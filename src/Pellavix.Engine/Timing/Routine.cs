/*
 * Drives an iterator one step per Resume, storing the yielded wait as a kind, a due time and the
 * current frame. RoutineList checks IsDue at each moment of the frame before resuming, and drops
 * routines that no longer run.
 */
namespace Pellavix.Engine.Timing;

/// <summary>A sequence of steps and waits. It ends early when cancelled, or when its object is hidden or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private WaitKind waitingFor;
    private double dueTime;
    private long pausedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Cancel() => IsRunning = false;

    /// <summary>
    /// A wait of zero seconds is due by time at once, so the frame check is what holds it until the
    /// next frame.
    /// </summary>
    internal bool IsDue(WaitKind moment, Clock clock) =>
        IsRunning
        && waitingFor == moment
        && (moment != WaitKind.Time || (clock.Frame > pausedInFrame && clock.Time >= dueTime));

    internal void Resume()
    {
        try
        {
            if (!steps.MoveNext())
            {
                IsRunning = false;
                return;
            }
            var clock = Owner.Scene.Clock;
            waitingFor = steps.Current.Kind;
            dueTime = clock.Time + steps.Current.Duration;
            pausedInFrame = clock.Frame;
        }
        catch (Exception error)
        {
            // A throwing step ends only this routine; the owner reports the error.
            IsRunning = false;
            Owner.ReportFault(error);
        }
    }
}
