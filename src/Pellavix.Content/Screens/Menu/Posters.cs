using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Menu;

/// <summary>The pieces that the mode screen and the level screen are both made of.</summary>
internal static class Posters
{
    public const float Width = 316;

    private const float Height = 408;
    private const float Frame = 8;

    public static Place ArtPlace => Place.Top(0, Frame, Width - 2 * Frame, Width - 2 * Frame);

    /// <summary>A hidden panel with a title and a way back.</summary>
    public static SceneObject AddPosterScreen(this SceneObject parent, string name, string title, Action back)
    {
        var screen = parent.AddPanel(name).Appearing().Hidden();
        screen.AddTitle(title, Place.TopLeft(Theme.Margin, Theme.Margin, 720, 48), Theme.Title);
        var place = Place.BottomLeft(Theme.Margin + 6, Theme.Margin, 180, Theme.ButtonHeight);
        screen.AddButton("Back", "Back", back, place, Icons.Back).WayOut();
        return screen;
    }

    public static SceneObject AddPosterRow(this SceneObject screen) =>
        screen.AddRow(Place.Centre(0, 0, 0, Height), Width, gravity: 0.5f, gap: 24);

    public static Button AddPoster(
        this SceneObject row,
        string name,
        Postcard art,
        string title,
        string detail,
        Action click
    )
    {
        var button = row.AddBlankButton(name, click);
        var face = button.Face();
        // Not on the face, which fades while the button is disabled and would let the layers show through each other.
        button.Object.Add(new Image { Colour = Theme.Night, Radius = Frame });
        art.AddTo(button.Object, ArtPlace);
        face.AddText(title, Theme.Heading.AtLeft() with { Size = 32 }, Place.AcrossBottom(44, 40, 20));
        face.AddText(
            detail,
            Theme.Body.AtLeft().In(Theme.Muted) with
            {
                Size = 16,
                Wraps = false,
            },
            Place.AcrossBottom(20, 22, 20)
        );
        return button;
    }
}
