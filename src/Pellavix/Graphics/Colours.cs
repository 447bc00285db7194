namespace Pellavix.Graphics;

internal static class Colours
{
    public static Vector4 ToVector(this Rgba colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>As an amount of light. A gamma of 2 is close enough, and undone in a shader by one square root.</summary>
    public static Vector3 Linear(this Rgba colour) => (colour * colour).ToVector().AsVector3();
}
