namespace Pellavix.Engine.Ui;

/// <summary>
/// Where a rectangle lies in its parent, in canvas units with y down. The anchors are fractions of the parent: where
/// they differ the rectangle stretches, and <see cref="Size"/> is what it adds to that stretch. The pivot is a fraction
/// of the rectangle itself; it lies <see cref="Offset"/> from the anchors, and the rectangle turns about it.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    // At an edge or a corner, x and y are margins: they count inwards.
    public static Place TopLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(0.5f),
            new Vector2(left - right, top - bottom) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>A band across the parent, <paramref name="y"/> below its top.</summary>
    public static Place AcrossTop(float y, float height, float margin = 0) => Top(0, y, -2 * margin, height).Widened;

    public static Place AcrossBottom(float y, float height, float margin = 0) =>
        Bottom(0, y, -2 * margin, height).Widened;

    /// <summary>The part of the parent between two of its points, given as fractions.</summary>
    public static Place Between(float left, float top, float right, float bottom) =>
        Fill() with
        {
            AnchorMin = new Vector2(left, top),
            AnchorMax = new Vector2(right, bottom),
        };

    private Place Widened => this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };

    /// <summary>The rectangle that this is within an area.</summary>
    internal Area Within(Area parent)
    {
        var stretch = (AnchorMax - AnchorMin) * parent.Size;
        var pivot = parent.Corner + AnchorMin * parent.Size + stretch * Pivot + Offset;
        var size = stretch + Size;
        return new Area(pivot - size * Pivot, size);
    }

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
    }
}

/// <summary>An upright rectangle, by its top left corner.</summary>
internal readonly record struct Area(Vector2 Corner, Vector2 Size);
