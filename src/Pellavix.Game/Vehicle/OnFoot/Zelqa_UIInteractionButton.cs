using Pellavix.Engine.Ui;

namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>On the button for getting in and out.</summary>
public sealed class Zelqa_UIInteractionButton : PointerListener
{
    protected override void PointerClicked(PointerEvent pointer) => Zelqa_EnterExitManager.Instance(Scene).Interact();
}
