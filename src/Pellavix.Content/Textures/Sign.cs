namespace Pellavix.Content.Textures;

/// <summary>A second line of <paramref name="Text"/>, after a line break, is set smaller.</summary>
public sealed record Sign(SignDesign Design, string Text, Rgba Paper, Rgba Ink)
{
    public float Aspect => (float)Design.Width / Design.Height;
}
