using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Menu;

/// <summary>The pieces that the mode screen and the level screen are both made of.</summary>
internal static class Posters
{
    public const float Width = 316;

    private const float Height = 408;
    private const float Frame = 8;
    private const float Darkness = 0.72f;

    public static Place ArtPlace => Place.Top(0, Frame, Width - 2 * Frame, Width - 2 * Frame);

    /// <summary>A hidden screen with a title and a way back.</summary>
    public static SceneObject AddPosterScreen(this SceneObject canvas, string name, string title, SceneObject cameFrom)
    {
        var screen = canvas.AddScreen(name, Darkness);
        screen.AddTitle(title, Place.TopLeft(Theme.Margin, Theme.Margin, 720, 48), Theme.Title);
        var place = Place.BottomLeft(Theme.Margin + 6, Theme.Margin, 180, Theme.ButtonHeight);
        screen.AddButton("Back", "Back", () => screen.GiveWayTo(cameFrom), place, Icons.Back).WayOut();
        return screen;
    }

    public static void GiveWayTo(this SceneObject screen, SceneObject next)
    {
        screen.Hide();
        next.Show();
    }

    public static SceneObject AddPosterRow(this SceneObject screen) =>
        screen.AddRow(Place.Centre(0, 0, 0, Height), Width, gravity: 0.5f, gap: 24);

    public static Button AddPoster(this SceneObject row, string name, Postcard art, string title, string detail, Action click)
    {
        var button = row.AddBlankButton(name, click);
        var face = button.Face();
        art.AddTo(face, ArtPlace);
        face.AddText(title, Theme.Heading.AtLeft() with { Size = 32 }, Place.AcrossBottom(44, 40, 20));
        face.AddText(detail, Theme.Body.AtLeft().In(Theme.Muted) with { Size = 16, Wraps = false }, Place.AcrossBottom(20, 22, 20));
        return button;
    }
}
