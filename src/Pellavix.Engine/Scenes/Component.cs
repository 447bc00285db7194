using Microsoft.Extensions.Logging;
using Pellavix.Engine.Input;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Storage;
using Pellavix.Engine.Timing;

namespace Pellavix.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. An exception in a callback ends that callback and is
/// logged; the frame goes on.
/// </summary>
public abstract class Component
{
    /// <summary>The <see cref="Order"/> of the engine's own components, which are ready before any rule runs.</summary>
    protected const int EngineOrder = -1000;

    private bool created;
    private bool hasRun;
    private bool destroyed;

    public SceneObject Object { get; internal set; } = null!;
    public Scene Scene => Object.Scene;
    public GameRun Run => Scene.Run;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Switched on and on a shown object: the state in which callbacks arrive.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lower runs earlier within each phase; equals run in the order in which they were enabled.</summary>
    protected internal virtual int Order => 0;

    protected Clock Clock => Scene.Clock;
    protected InputState Input => Run.Input;
    protected PreferenceStore Store => Run.Store;
    protected ILogger Log => Run.Log;

    /// <summary>The phases whose lists hold this component now.</summary>
    internal Callback Listed { get; set; }

    /// <summary>The phases that this component has turned out not to override.</summary>
    internal Callback Unused { get; private set; }

    /// <summary>Runs the steps up to their first wait before it returns. On a hidden object nothing runs.</summary>
    protected Routine Start(IEnumerable<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Once, when the object is first shown, even if the component is switched off.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before the first physics step or frame.</summary>
    protected virtual void FirstRun() { }

    // Most components need none of these three. Reaching the base method takes the component off that phase's
    // list for good, so an override must not call it.
    protected virtual void PhysicsStep() => Unused |= Callback.PhysicsStep;

    protected virtual void Frame() => Unused |= Callback.Frame;

    protected virtual void AfterFrame() => Unused |= Callback.AfterFrame;

    protected virtual void Disabled() { }

    protected virtual void Destroyed() { }

    /// <summary>A volume hears of the body that entered it, and the body hears of the volume.</summary>
    protected internal virtual void TriggerEntered(Collider other) { }

    protected internal virtual void TriggerLeft(Collider other) { }

    protected internal virtual void Collided(Collision collision) { }

    /// <summary>Makes the calls that are owed since the switch or the object's visibility changed.</summary>
    internal void Refresh()
    {
        if (!created && Object.IsShown)
        {
            created = true;
            Call(Callback.Created);
        }
        if (created && !Object.IsShown)
            Scene.Routines.CancelAllOf(this);

        var active = IsEnabled && Object.IsShown;
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            Scene.Schedule(this);
        Call(active ? Callback.Enabled : Callback.Disabled);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created:
                    Created();
                    break;
                case Callback.Enabled:
                    Enabled();
                    break;
                case Callback.FirstRun when !hasRun:
                    hasRun = true;
                    FirstRun();
                    break;
                case Callback.PhysicsStep when hasRun:
                    PhysicsStep();
                    break;
                case Callback.Frame when hasRun:
                    Frame();
                    break;
                case Callback.AfterFrame when hasRun:
                    AfterFrame();
                    break;
                case Callback.Disabled:
                    Disabled();
                    break;
                case Callback.Destroyed when created && !destroyed:
                    destroyed = true;
                    Destroyed();
                    break;
            }
        }
        catch (Exception error)
        {
            ReportFault(error);
        }
    }

    /// <summary>Makes a call that is no callback of its own, yet must not end the frame if it throws.</summary>
    internal void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            ReportFault(error);
        }
    }

    internal void ReportFault(Exception error) =>
        Log.LogError(error, "{Component} on {Object} failed", GetType().Name, Object.Name);
}
