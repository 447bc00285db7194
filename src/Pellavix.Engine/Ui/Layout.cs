namespace Pellavix.Engine.Ui;

/// <summary>Where an element is on screen.</summary>
/// <param name="Size">In canvas units.</param>
/// <param name="ToScreen">From canvas units, counted from the element's top left, to the window's pixels.</param>
public readonly record struct Layout(Vector2 Size, Matrix3x2 ToScreen)
{
    public Vector2 Centre => PointAt(new Vector2(0.5f));

    /// <summary>The pixel at a point that is given in fractions of the element.</summary>
    public Vector2 PointAt(Vector2 fraction) => Vector2.Transform(Size * fraction, ToScreen);

    public Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(pixel, fromScreen);
    }

    public bool Contains(Vector2 pixel) => ToLocal(pixel) / Size is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
