namespace Pellavix.Engine.Rendering;

/// <summary>One bold, unlit line of text centred on its object, to be read looking along the object's forward axis.</summary>
public sealed class WorldText : Component
{
    public string Text { get; set; } = "";
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>The box, in metres, that the text is made as large as fits.</summary>
    public required Vector2 Size { get; init; }
}
