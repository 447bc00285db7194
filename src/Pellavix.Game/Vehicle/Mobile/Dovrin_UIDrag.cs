using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Mobile;

/// <summary>An area of the screen in which a drag swings the camera round the car.</summary>
public class Dovrin_UIDrag : PointerListener
{
    public bool isPressing { get; private set; }

    protected override void Dragged(PointerEvent pointer)
    {
        isPressing = true;
        Dovrin_SceneManager.Instance(Scene).activePlayerCamera?.OnDrag(pointer.Movement * new Vector2(1, -1));
    }

    protected override void DragEnded(PointerEvent pointer) => isPressing = false;
}
