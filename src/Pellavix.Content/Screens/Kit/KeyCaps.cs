/*
 * Builds rows of pictured keys and pad buttons out of images and text. AddKeys and AddPad walk
 * their array in order and pass each entry to AddCap, which widens the cap to suit its words and
 * moves the shared left distance on past it. Directions come as shapes from Figures; a key that
 * has none there gets its words from TextOf. Keyboard caps lie on a light plate, while pad buttons
 * have a round face or are the shape itself.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using static Pellavix.Engine.Ui.Figure;

namespace Pellavix.Content.Screens.Kit;

/// <summary>Pictures of keys and pad buttons, set side by side from a distance to their parent's left edge.</summary>
internal static class KeyCaps
{
    private const float Size = 28;
    private const float Gap = 6;
    private const float LetterWidth = 8;

    /// <summary>
    /// Static fields are set from the top down, so the three shapes must stand above Figures, which
    /// would otherwise be built from nulls.
    /// </summary>
    private static readonly Figure Arrow = Line(2.6f, 12, 19, 12, 5) + Line(2.6f, 6, 11, 12, 5, 18, 11);
    private static readonly Figure CrossArm = Box(8, 0.5f, 16, 9, 1.5f);
    private static readonly Figure Cross = Box(8.6f, 1, 15.4f, 23, 1).Repeated(2, 90).Outline(1.1f);

    // csharpier-ignore
    private static readonly Dictionary<Key, Figure> Figures = new()
    {
        [Key.Up] = Arrow, [Key.PadUp] = Cross + CrossArm,
        [Key.Right] = Arrow.Turned(90), [Key.PadRight] = Cross + CrossArm.Turned(90),
        [Key.Down] = Arrow.Turned(180), [Key.PadDown] = Cross + CrossArm.Turned(180),
        [Key.Left] = Arrow.Turned(270), [Key.PadLeft] = Cross + CrossArm.Turned(270),
    };

    public static void AddKeys(SceneObject row, float left, Key[] keys)
    {
        foreach (var key in keys)
        {
            // Null for a key without a figure, which then shows words. A key with a figure passes
            // empty text, so its cap keeps the square 28 by 28.
            var figure = Figures.GetValueOrDefault(key);
            var face = new Image
            {
                Colour = Theme.Text,
                FadesTo = Rgba.Hex(0xC3CBD9),
                Radius = 5,
            };
            var cap = AddCap(row, ref left, $"{key}", figure is null ? TextOf(key) : "", face, Theme.Night);
            if (figure is not null)
                cap.AddIcon(figure, Place.Fill(5), Theme.Night);
        }
    }

    public static void AddPad(SceneObject row, float left, Key[] buttons, Analog? analog)
    {
        // The stick or trigger takes the first place; when analog is null, the buttons start at
        // left instead.
        if (analog is { } source)
            AddCap(row, ref left, $"{source}", TextOf(source), PadFace(), Theme.Text);
        foreach (var button in buttons)
        {
            if (Figures.TryGetValue(button, out var figure))
                AddCap(row, ref left, $"{button}", "", new Image { Figure = figure }, Theme.Text);
            else
                AddCap(row, ref left, $"{button}", TextOf(button), PadFace(), Theme.Text);
        }
    }

    private static SceneObject AddCap(SceneObject row, ref float left, string name, string text, Image face, Rgba ink)
    {
        // The first letter fits the plain square and each further one adds 8: "Esc" gives 28 + 2 *
        // 8 = 44. Max keeps empty text at 28, where it would otherwise give 20.
        var width = Size + LetterWidth * Math.Max(0, text.Length - 1);
        var cap = row.AddImage(name, face, Place.Left(left, 0, width, Size)).Object;
        cap.AddText(text, Theme.Number.In(ink) with { Size = 14 }, Place.Fill(3));
        left += width + Gap;
        return cap;
    }

    private static Image PadFace() =>
        new()
        {
            Colour = Theme.Raised,
            Radius = Image.Round,
            BorderWidth = 1.5f,
            BorderColour = Theme.Muted,
        };

    /// <summary>
    /// A key without a case here shows its enum name, so Key.D reads "D".
    /// </summary>
    public static string TextOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.LeftShift => "Left Shift",
            Key.LeftControl => "Left Ctrl",
            Key.PadSouth => "A",
            Key.PadEast => "B",
            Key.PadWest => "X",
            Key.PadNorth => "Y",
            Key.PadLeftBumper => "LB",
            Key.PadRightBumper => "RB",
            Key.PadLeftStick => "Press LS",
            Key.PadRightStick => "Press RS",
            Key.PadBack => "Back",
            Key.PadStart => "Start",
            _ => $"{key}",
        };

    private static string TextOf(Analog source) =>
        source switch
        {
            Analog.LeftStickX => "Left stick",
            Analog.LeftTrigger => "LT",
            Analog.RightTrigger => "RT",
            _ => $"{source}",
        };
}
