/*
 * Repaints a button's face after each frame from the button's current state, so nothing has to
 * report a change. Hover and focus are eased through two stored levels, while lit, pressed and
 * disabled take effect at once.
 */
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <summary>Shows a button's state on its face.</summary>
public sealed class ButtonLook : Component
{
    private const float ChangesPerSecond = 10;

    /// <summary>
    /// Both levels run from 0 to 1.
    /// </summary>
    private float hover;
    private float focus;

    public required Button Button { get; init; }
    public required Image Face { get; init; }
    public required Group Group { get; init; }
    public Func<bool>? IsLit { get; set; }

    /// <summary>The text and the icons that turn dark on a lit face. A rule that colours an icon takes it off this list.</summary>
    public List<Graphic> Inked { get; } = [];

    /// <summary>
    /// Starts from rest, so a button shown again carries no old glow.
    /// </summary>
    protected override void Enabled() => (hover, focus) = (0, 0);

    protected override void AfterFrame()
    {
        // Real time keeps this moving in a pause. A full change takes a tenth of a second.
        var step = ChangesPerSecond * Clock.RealFrameTime;
        hover = Scalar.MoveTowards(hover, Button.IsHovered && Button.Interactable ? 1 : 0, step);
        focus = Scalar.MoveTowards(focus, Button.IsFocused ? 1 : 0, step);
        var (lit, pressed) = (IsLit?.Invoke() == true, Button.IsPressed && Button.Interactable);

        Face.Colour = Shade(lit ? Theme.Accent : Theme.Raised, pressed);
        Face.FadesTo = Shade(lit ? Theme.DeepAccent : Theme.Raised * 0.62f, pressed);
        Face.BorderWidth = 1 + focus;
        Face.BorderColour = Rgba.Lerp(Theme.Hairline, lit ? Theme.Text : Theme.Accent, focus);
        Face.HaloWidth = 12 * focus;
        Face.HaloColour = Theme.Accent with { A = 0.3f * focus };
        Face.Element.Scale = pressed ? 0.96f : 1;
        Group.Alpha = Button.Interactable ? 1 : 0.45f;
        // Written every frame, so any other colour set on a listed graphic is lost.
        foreach (var graphic in Inked)
            graphic.Colour = lit ? Theme.Night : Theme.Text;
    }

    /// <summary>
    /// A press hides the hover tint, which adds at most 14% white.
    /// </summary>
    private Rgba Shade(Rgba colour, bool pressed) =>
        pressed ? colour * 0.8f : Rgba.Lerp(colour, Rgba.White, 0.14f * hover);
}
