/*
 * Each update first moves or ends the grips already held, then opens one for each touch that has
 * just begun over an object, and last refreshes the hovered object. A grip ties a touch's id to
 * the object under its start, which hears of that touch until it is lifted or the object is
 * hidden; only a drop goes to whatever lies under the end. Follow decides whether a grip lives on,
 * while Drag and Lift choose the events that Send delivers.
 */
using Pellavix.Engine.Input;

namespace Pellavix.Engine.Ui;

/// <summary>Turns touches into the events of the objects on which they began.</summary>
internal sealed class PointerRouter(Scene scene)
{
    /// <summary>Canvas units that a touch moves before it is a drag.</summary>
    private const float DragThreshold = 3;

    private readonly List<Grip> grips = [];
    private Vector2 lastPointer;

    public SceneObject? Hovered { get; private set; }

    public void Update()
    {
        var input = scene.Run.Input;
        // Runs backwards so that a removal does not shift grips still to be visited.
        for (var i = grips.Count - 1; i >= 0; i--)
        {
            if (!Follow(grips[i], input.Touches))
                grips.RemoveAt(i);
        }
        for (var i = 0; i < input.Touches.Count; i++)
        {
            // A locked pointer bars only new touches; held grips carry on.
            if (input.Touches[i].Phase == TouchPhase.Began && !input.PointerLocked)
                Begin(input.Touches[i]);
        }
        // Looking every frame would cost a drive without a window more than the rest of the interface.
        if (input.Pointer != lastPointer || input.Touches.Count > 0 || Hovered is { IsShown: false })
            Hovered = input.PointerLocked ? null : scene.Ui.ObjectAt(input.Pointer);
        lastPointer = input.Pointer;
    }

    private void Begin(Touch touch)
    {
        if (scene.Ui.ObjectAt(touch.Position) is not { } target)
            return;
        grips.Add(new Grip(touch.Id, target) { Position = touch.Position });
        Send(target, new PointerEvent(touch.Position, Vector2.Zero, target), static (to, e) => to.PointerDown(e));
    }

    /// <summary>False once the touch is over.</summary>
    private bool Follow(Grip grip, IReadOnlyList<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            // A touch that begins under a held id is a new one, so the old grip falls through to
            // the lift below.
            if (touch.Id != grip.TouchId || touch.Phase == TouchPhase.Began || !grip.Target.IsShown)
                continue;
            Drag(grip, touch.Position);
            if (touch.Phase == TouchPhase.Ended)
                Lift(grip, scene.Ui.ObjectAt(touch.Position));
            return touch.Phase != TouchPhase.Ended;
        }
        // The object was hidden, or the touch ended while an overlay had the input.
        Lift(grip, over: null);
        return false;
    }

    private void Drag(Grip grip, Vector2 position)
    {
        var pointer = new PointerEvent(position, position - grip.Position, grip.Target);
        // In pixels: at a scale of 2, a touch must move more than 6 from its start. Shorter moves
        // leave the grip's position alone, so they add up, and the first drag event carries the
        // whole distance.
        var threshold = grip.IsDragging ? 0 : DragThreshold * Canvas.ScaleFactorOf(scene.Run.Display.Size);
        if (pointer.Movement.Length() <= threshold)
            return;
        if (!grip.IsDragging)
            Send(grip.Target, pointer, static (to, e) => to.DragBegan(e));
        (grip.IsDragging, grip.Position) = (true, position);
        Send(grip.Target, pointer, static (to, e) => to.Dragged(e));
    }

    private static void Lift(Grip grip, SceneObject? over)
    {
        var pointer = new PointerEvent(grip.Position, Vector2.Zero, grip.Target);
        Send(grip.Target, pointer, static (to, e) => to.PointerUp(e));
        // A drag that ends over its own target also counts as a click.
        if (over == grip.Target)
            Send(grip.Target, pointer, static (to, e) => to.PointerClicked(e));
        if (!grip.IsDragging)
            return;
        if (over is not null)
            Send(over, pointer, static (to, e) => to.Dropped(e));
        Send(grip.Target, pointer, static (to, e) => to.DragEnded(e));
    }

    private static void Send(SceneObject target, PointerEvent pointer, Action<PointerListener, PointerEvent> deliver)
    {
        // Count and IsDestroyed are read again on each pass, because a listener may change or
        // destroy the object.
        for (var i = 0; i < target.Components.Count && !target.IsDestroyed; i++)
        {
            if (target.Components[i] is PointerListener { IsEnabled: true } listener)
                listener.Guard((listener, pointer, deliver), static call => call.deliver(call.listener, call.pointer));
        }
    }

    private sealed record Grip(int TouchId, SceneObject Target)
    {
        /// <summary>Where the target last heard the touch to be.</summary>
        public Vector2 Position { get; set; }
        public bool IsDragging { get; set; }
    }
}
