using Microsoft.Extensions.Logging;
using Pellavix.Engine.Ui;

namespace Pellavix.Game.Garage;

/// <summary>An element that follows the pointer, and stays wherever it is let go.</summary>
public sealed class DragDrop : PointerListener
{
    private const float DraggedAlpha = 0.6f;

    public required Canvas canvas;

    private Group canvasGroup => Object.Get<Group>();

    protected override void PointerDown(PointerEvent pointer) => Log.LogInformation("OnPointerDown");

    protected override void DragBegan(PointerEvent pointer)
    {
        Log.LogInformation("OnBeginDrag");
        // Or the drop would land on the element itself, and never on a slot under it.
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (DraggedAlpha, false);
    }

    protected override void Dragged(PointerEvent pointer) => Element.Offset += pointer.Movement / canvas.ScaleFactor;

    protected override void DragEnded(PointerEvent pointer)
    {
        Log.LogInformation("OnEndDrag");
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (1, true);
    }
}

/// <summary>Snaps a <see cref="DragDrop"/> element into place. The two must share their parent and their anchors.</summary>
public sealed class ItemSlot : PointerListener
{
    public event Action? Filled;

    protected override void Dropped(PointerEvent pointer)
    {
        Log.LogInformation("OnDrop");
        // A drag that began on a button or on the showroom may end here too.
        if (pointer.Source.Find<DragDrop>() is not { } item)
            return;
        item.Element.Offset = Element.Offset;
        Filled?.Invoke();
    }
}
