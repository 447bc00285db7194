namespace Pellavix.Engine.Ui;

/// <summary>
/// Gathers the controls under its object for keys and pad, which work only on the shown panel that is drawn last.
/// Controls that are on no panel, such as those for driving, never take the focus.
/// </summary>
public sealed class Panel : Component
{
    /// <summary>Kept while another panel covers this one, and forgotten when this one closes.</summary>
    public Control? Focused { get; set; }

    /// <summary>The pixel at which the focus was last seen.</summary>
    internal Vector2? FocusSpot { get; set; }

    protected override void Disabled() => (Focused, FocusSpot) = (null, null);
}
