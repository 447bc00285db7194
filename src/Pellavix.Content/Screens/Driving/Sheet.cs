/*
 * Lays out the column of heading, title, body and buttons that the pause menu, the level panels
 * and the mission results share. AddTo works out the height from the body and the number of
 * buttons, and returns the parts for the caller to fill. AddShade makes the dark band that goes
 * behind a sheet, and takes its width from the same constants, so the two stay aligned. HeadingOf
 * names a level for the small line above the title.
 */
using Pellavix.Content.Levels;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Content.Screens.Driving;

/// <summary>A panel down the left of the screen, which leaves the car and the road in view. It starts hidden.</summary>
/// <param name="Buttons">A column under the body.</param>
internal sealed record Sheet(SceneObject Root, Label Heading, SceneObject Body, SceneObject Buttons)
{
    public const float Width = 380;

    private const float Left = 48;
    private const float HeadHeight = 92;
    private const float BodyGap = 24;

    /// <param name="buttons">How many there is room for.</param>
    public static Sheet AddTo(
        SceneObject parent,
        string name,
        string heading,
        string title,
        float bodyHeight,
        int buttons
    )
    {
        var root = parent.AddPanel(name).Appearing(seconds: 0.25f).Hidden();
        // There is one gap fewer than there are buttons: three make 3 * ButtonHeight + 2 * Gap.
        // The sum needs at least one button, as none would give a negative height.
        var buttonsHeight = buttons * (Theme.ButtonHeight + Theme.Gap) - Theme.Gap;
        // An empty body takes its gap away with it, so the pause menu's buttons follow straight
        // after the 92 units of the head.
        var height = HeadHeight + (bodyHeight > 0 ? bodyHeight + BodyGap : 0) + buttonsHeight;
        var column = root.AddArea("Sheet", Place.Left(Left, 0, Width, height));
        var headingLabel = column.AddLabel(
            "Heading",
            heading,
            Theme.Caption.AtLeft().In(Theme.Accent) with
            {
                Size = 16,
            },
            Place.AcrossTop(0, 20)
        );
        column.AddTitle(title, Place.AcrossTop(22, 56), Theme.Title);
        return new Sheet(
            root,
            headingLabel,
            column.AddArea("Body", Place.AcrossTop(HeadHeight, bodyHeight)),
            column.AddColumn(Place.AcrossBottom(0, buttonsHeight), Theme.ButtonHeight)
        );
    }

    /// <summary>What makes a sheet legible, and keeps clicks from the HUD under it. It starts hidden.</summary>
    public static SceneObject AddShade(SceneObject parent, string name)
    {
        var shade = parent.AddArea(name).Solid().Appearing(seconds: 0.25f).Hidden();
        shade.Add(new Veil());
        // The full dark ends at 48 + 380 - 60 = 368, and the fade runs on to 628. The sheet's last
        // 60 units, up to 428, thus lie where the fade is still strong.
        const float Covered = Left + Width - 60;
        var night = Theme.Night with { A = 0.88f };
        var band = Place.Between(0, 0, 0, 1) with { Pivot = Vector2.Zero };
        shade.AddImage("Band", new Image { Colour = night }, band with { Size = new Vector2(Covered, 0) });
        shade.AddImage(
            "Fade",
            new Image
            {
                Colour = night,
                FadesTo = night with { A = 0 },
                FadesSideways = true,
            },
            band with
            {
                Offset = new Vector2(Covered, 0),
                Size = new Vector2(260, 0),
            }
        );
        return shade;
    }

    /// <summary>
    /// A career level comes first, then Parking; any other number reads as free mode, even one that
    /// is no level.
    /// </summary>
    public static string HeadingOf(int level) =>
        Career.Find(level) is { } career ? $"Level {level} · {career.Name}"
        : level == LevelNumbers.Parking ? "Parking"
        : "Free mode";
}
