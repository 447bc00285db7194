using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Mobile;

/// <summary>The same, but only for a player who drives by touch.</summary>
public sealed class Dovrin_MobileUIDrag : Dovrin_UIDrag
{
    protected override void Dragged(PointerEvent pointer)
    {
        if (Dovrin_Settings.Instance(Run).controllerType == ControllerType.Mobile)
            base.Dragged(pointer);
    }
}
