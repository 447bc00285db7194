namespace Pellavix.Content.Screens.Kit;

/// <summary>The look of every screen: dark glass, one warm accent, and bold type that leans forward.</summary>
public static class Theme
{
    /// <summary>The room between the window's edge and anything on screen.</summary>
    public const float Margin = 28;
    public const float Gap = 12;
    public const float ButtonHeight = 52;
    public const float PanelRadius = 12;

    /// <summary>Buttons lean as far as the type does.</summary>
    public const float Slant = 0.2f;

    public static readonly Rgba Accent = Rgba.Hex(0xFFB224);
    public static readonly Rgba DeepAccent = Rgba.Hex(0xFF8A14);
    public static readonly Rgba Night = Rgba.Hex(0x0B0F17);
    public static readonly Rgba Glass = Rgba.Hex(0x0E131D, 0.8f);
    public static readonly Rgba Raised = Rgba.Hex(0x273043, 0.88f);
    public static readonly Rgba Hairline = Rgba.Hex(0xFFFFFF, 0.13f);
    public static readonly Rgba Text = Rgba.Hex(0xF5F7FA);
    public static readonly Rgba Muted = Rgba.Hex(0xA3AEC2);
    public static readonly Rgba Good = Rgba.Hex(0x52D68A);
    public static readonly Rgba Bad = Rgba.Hex(0xFF5449);

    /// <summary>The name of a screen, a countdown, a result.</summary>
    public static readonly TextStyle Title = new(46, Text)
    {
        Bold = true,
        Italic = true,
        Capitals = true,
    };
    public static readonly TextStyle Heading = Title with { Size = 28 };
    public static readonly TextStyle ButtonText = Title with { Size = 19, Tracking = 0.04f };
    public static readonly TextStyle Body = new(18, Text) { Wraps = true };

    /// <summary>The small print that says what a figure or a group of buttons is.</summary>
    public static readonly TextStyle Caption = new(13, Muted)
    {
        Bold = true,
        Capitals = true,
        Tracking = 0.12f,
    };
    public static readonly TextStyle Number = new(24, Text) { Bold = true, EvenDigits = true };
}
