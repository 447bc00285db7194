/*
 * Serves as a component whose callbacks go into a list shared with the test, so that the order
 * across several probes can be read from one place.
 */
using Pellavix.Engine.Timing;

namespace Pellavix.Tests.Engine.Scenes;

/// <summary>Writes down each callback that it gets, as "name.Callback".</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Action<string>? OnCall { get; set; }

    protected override int Order => order;

    public Routine Begin(IEnumerable<Wait> steps) => Start(steps);

    protected override void Created() => Note();

    protected override void Enabled() => Note();

    protected override void FirstRun() => Note();

    protected override void PhysicsStep() => Note();

    protected override void Frame() => Note();

    protected override void AfterFrame() => Note();

    protected override void Disabled() => Note();

    protected override void Destroyed() => Note();

    /// <summary>
    /// The compiler fills in the caller's name, so renaming an override changes the logged text.
    /// </summary>
    private void Note([System.Runtime.CompilerServices.CallerMemberName] string callback = "")
    {
        // Logged before OnCall, so the entry stays even if OnCall throws.
        calls.Add($"{name}.{callback}");
        OnCall?.Invoke(callback);
    }
}
