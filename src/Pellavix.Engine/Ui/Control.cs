namespace Pellavix.Engine.Ui;

/// <summary>What the player operates: with the pointer anywhere, and with keys or pad on a <see cref="Panel"/>.</summary>
public abstract class Control : PointerListener
{
    private int touches;

    public bool Interactable { get; set; } = true;

    /// <summary>Has the focus when its panel opens.</summary>
    public bool IsMain { get; set; }

    public bool IsHovered => Scene.Ui.Hovered == Object;
    public bool IsPressed => touches > 0;
    public bool IsFocused => Scene.Ui.Focused == this;

    internal bool IsUsable => IsActive && Interactable;
    internal Panel? Panel => Object.FindAbove<Panel>();

    protected internal override void PointerDown(PointerEvent pointer)
    {
        touches++;
        if (Interactable && Panel is { } panel)
            panel.Focused = this;
    }

    protected internal override void PointerUp(PointerEvent pointer) => touches = Math.Max(0, touches - 1);

    /// <summary>Enter or the pad's confirm button was pressed while it had the focus.</summary>
    internal virtual void Confirm() { }

    /// <summary>Offers it a direction key. False lets the focus move on.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;
}
