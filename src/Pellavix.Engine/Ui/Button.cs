using Pellavix.Engine.Input;

namespace Pellavix.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Keys that press it, while it is on the panel on top or no panel is open. One key presses one button.</summary>
    public IReadOnlyList<Key> Shortcuts { get; set; } = [];

    protected internal override void PointerClicked(PointerEvent pointer) => Confirm();

    internal override void Confirm()
    {
        if (!Interactable)
            return;
        Scene.Ui.AnnounceClick();
        Clicked?.Invoke();
    }
}
