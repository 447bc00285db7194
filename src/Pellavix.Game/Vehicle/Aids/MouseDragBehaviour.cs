using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Aids;

/// <summary>The knob of an H-pattern gearbox. Dropped on a slot it selects that gear, and anywhere else neutral.</summary>
public sealed class MouseDragBehaviour : PointerListener
{
    /// <summary>In canvas units, so that it grows with the slots.</summary>
    private const float SlotReach = 25;

    /// <summary>The slots of reverse and of gears 1 to 6, in the order in which they are tried.</summary>
    public required IReadOnlyList<Element> Boxes;

    private Vector2 lettreOneIni;

    private Element lettreOne => Element;

    /// <summary>Puts the knob back without touching the gear.</summary>
    public void Reload() => lettreOne.Offset = lettreOneIni;

    protected override void Created() => lettreOneIni = lettreOne.Offset;

    protected override void Dragged(PointerEvent pointer) => DragLettreOne(pointer.Position);

    protected override void DragEnded(PointerEvent pointer) => DropLettreOne();

    private void DragLettreOne(Vector2 pixel) => lettreOne.ScreenPosition = pixel;

    private void DropLettreOne()
    {
        var theCar = Scene.PlayerCar();
        var reach = SlotReach * Canvas.ScaleFactorOf(Run.Display.Size);
        for (var slot = 0; slot < Boxes.Count && theCar?.HasGear(slot - 1) != false; slot++)
        {
            if (Vector2.Distance(lettreOne.ScreenPosition, Boxes[slot].ScreenPosition) >= reach)
                continue;
            lettreOne.ScreenPosition = Boxes[slot].ScreenPosition;
            if (slot == 0)
                theCar?.GearShiftback();
            else
                theCar?.GearShift(slot);
            return;
        }
        Reload();
        theCar?.GearShiftpeliber();
    }
}
