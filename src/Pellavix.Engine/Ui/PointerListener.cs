namespace Pellavix.Engine.Ui;

/// <summary>Positions are in the window's pixels, y down.</summary>
/// <param name="Movement">Since the touch's last drag event.</param>
/// <param name="Source">The object on which the touch began: in a drop, what was dragged.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement, SceneObject Source);

/// <summary>
/// A component that hears of the touches that begin on the element of its object, wherever they go from there. On
/// lifting, the order is up, click, drop, drag ended. Up and drag ended arrive even if the object was hidden meanwhile.
/// </summary>
public abstract class PointerListener : Component
{
    public Element Element => Object.Get<Element>();

    protected internal virtual void PointerDown(PointerEvent pointer) { }

    protected internal virtual void PointerUp(PointerEvent pointer) { }

    /// <summary>The touch was lifted over the element on which it began.</summary>
    protected internal virtual void PointerClicked(PointerEvent pointer) { }

    protected internal virtual void DragBegan(PointerEvent pointer) { }

    protected internal virtual void Dragged(PointerEvent pointer) { }

    protected internal virtual void DragEnded(PointerEvent pointer) { }

    /// <summary>A drag was lifted over this element.</summary>
    protected internal virtual void Dropped(PointerEvent pointer) { }
}
