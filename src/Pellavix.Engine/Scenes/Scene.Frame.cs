/*
 * Runs a scene's callbacks in a fixed order, Update before drawing and FinishFrame after it.
 * Schedule queues a newly active component for its first run and for the three repeating phases.
 * Each phase empties the first-run queue before it starts, because Component.Call skips the
 * repeating callbacks until the first run has been made.
 */
using Pellavix.Engine.Timing;

namespace Pellavix.Engine.Scenes;

// The order of one frame.
public sealed partial class Scene
{
    private readonly List<Component> awaitingFirstRun = [];
    private readonly Phase physicsStep = new(Callback.PhysicsStep);
    private readonly Phase frame = new(Callback.Frame);
    private readonly Phase afterFrame = new(Callback.AfterFrame);
    private readonly List<(SceneObject Object, double Time)> doomed = [];

    /// <summary>Everything that happens before the frame is drawn.</summary>
    internal void Update()
    {
        RunFirstRuns();
        Ui.Update();
        RunPhysicsSteps();
        RunPhase(frame);
        Routines.Resume(WaitKind.Time);
        RunPhase(afterFrame);
    }

    /// <summary>Everything that happens after it.</summary>
    internal void FinishFrame()
    {
        Routines.Resume(WaitKind.EndOfFrame);
        // Walked by index, since a callback during destruction may add entries; one without delay
        // then goes in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Time)
                doomed[i].Object.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Object.IsDestroyed);
    }

    internal void Schedule(Component component)
    {
        awaitingFirstRun.Add(component);
        physicsStep.Add(component);
        frame.Add(component);
        afterFrame.Add(component);
    }

    internal void DestroyLater(SceneObject target, float delaySeconds) =>
        doomed.Add((target, Clock.Time + delaySeconds));

    private void RunPhysicsSteps()
    {
        Physics.RestorePoses();
        // A frame may hold no step or several; routines waiting for a step resume after each.
        while (Clock.TakeStep())
        {
            RunPhase(physicsStep);
            Physics.Simulate(Clock.StepTime);
            Physics.ReportContacts();
            Routines.Resume(WaitKind.PhysicsStep);
        }
        Physics.InterpolatePoses(Clock.StepFraction);
    }

    private void RunPhase(Phase phase)
    {
        RunFirstRuns();
        phase.Run();
    }

    private void RunFirstRuns()
    {
        // A first run may enable further components; they too run before the phase does.
        for (var i = 0; i < awaitingFirstRun.Count; i++)
        {
            // One switched off meanwhile is dropped here, and is scheduled anew when it becomes
            // active again.
            if (awaitingFirstRun[i].IsActive)
                awaitingFirstRun[i].Call(Callback.FirstRun);
        }
        awaitingFirstRun.Clear();
    }
}
