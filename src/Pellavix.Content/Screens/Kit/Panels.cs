using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <param name="Root">What is shown and hidden.</param>
/// <param name="Body">The room between the title and the buttons.</param>
/// <param name="Buttons">A row along the bottom.</param>
public sealed record Dialog(SceneObject Root, Label Title, SceneObject Body, SceneObject Buttons);

/// <summary>The pieces that take the keys and the pad while they are on top.</summary>
public static class Panels
{
    private const float Padding = 28;
    private const float TitleHeight = 36;

    /// <summary>An area whose controls take the focus. It draws nothing and lets clicks through.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, Place? place = null) =>
        parent.AddArea(name, place).Add(new Panel()).Object;

    /// <summary>A panel that darkens all under it and keeps clicks from it. It starts hidden.</summary>
    public static SceneObject AddScreen(this SceneObject parent, string name, float darkness = 0.62f) =>
        parent
            .AddPanel(name)
            .Solid()
            .Appearing()
            .Hidden()
            .Add(new Image { Colour = Theme.Night with { A = darkness } })
            .Object.Add(new Veil())
            .Object;

    /// <summary>A titled card in the middle of a darkened screen. It starts hidden.</summary>
    public static Dialog AddDialog(this SceneObject parent, string name, string title, float width, float height)
    {
        var root = parent.AddScreen(name);
        var card = root.AddCard("Card", Place.Centre(0, 0, width, height));
        var glass = card.Get<Image>();
        (glass.Colour, glass.FadesTo) = (Rgba.Hex(0x1A2231, 0.96f), Theme.Night with { A = 0.96f });
        (glass.HaloWidth, glass.HaloColour) = (36, Rgba.Black with { A = 0.3f });
        const float Inset = Padding + Theme.Gap;
        return new Dialog(
            root,
            card.AddTitle(title, Place.AcrossTop(Padding - 4, TitleHeight, Padding)),
            card.AddArea("Body", Place.Fill(Padding, Inset + TitleHeight, Padding, Inset + Theme.ButtonHeight)),
            card.AddRow(Place.AcrossBottom(Padding, Theme.ButtonHeight, Padding))
        );
    }
}
