using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Textures;

/// <summary>
/// A rectangle of a texture to draw on. Its own coordinates run down from 0 to 1 and across from 0 to
/// <see cref="Aspect"/>, so that a disc is round whatever the rectangle's shape.
/// </summary>
public readonly record struct Picture(Texture Texture, int Left, int Top, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    /// <summary>The whole of a new texture.</summary>
    public static Picture Blank(int width, int height) => new(new Texture(width, height), 0, 0, width, height);

    public static Picture Cell(Texture texture, int column, int row, int width, int height) =>
        new(texture, column * width, row * height, width, height);

    /// <summary>Replaces what is there, alpha included.</summary>
    public void Clear(Rgba colour)
    {
        for (var y = 0; y < Height; y++)
            Row(y).Fill(colour.Packed);
    }

    public void Rect(float left, float top, float right, float bottom, Rgba colour) =>
        Gradient(left, top, right, bottom, colour, colour);

    public void Gradient(float left, float top, float right, float bottom, Rgba above, Rgba below)
    {
        for (var y = Line(top); y < Line(bottom); y++)
            Run(y, left, right, Rgba.Lerp(above, below, Scalar.InverseLerp(top, bottom, Middle(y))));
    }

    public void Disc(Vector2 centre, float radius, Rgba colour)
    {
        for (var y = Line(centre.Y - radius); y < Line(centre.Y + radius); y++)
        {
            var rise = Middle(y) - centre.Y;
            var half = MathF.Sqrt(MathF.Max(0, radius * radius - rise * rise));
            Run(y, centre.X - half, centre.X + half, colour);
        }
    }

    /// <summary>Any shape that each row of pixels crosses only once.</summary>
    public void Polygon(Rgba colour, params ReadOnlySpan<Vector2> corners)
    {
        var (top, bottom) = (1f, 0f);
        foreach (var corner in corners)
            (top, bottom) = (MathF.Min(top, corner.Y), MathF.Max(bottom, corner.Y));
        for (var y = Line(top); y < Line(bottom); y++)
        {
            var (level, left, right, from) = (Middle(y), Aspect, 0f, corners[^1]);
            foreach (var to in corners)
            {
                if (from.Y <= level != to.Y <= level)
                {
                    var x = from.X + (to.X - from.X) * (level - from.Y) / (to.Y - from.Y);
                    (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
                }
                from = to;
            }
            Run(y, left, right, colour);
        }
    }

    /// <summary>A blade that is pointed at both ends.</summary>
    public void Leaf(Vector2 stalk, Vector2 tip, float width, Rgba colour)
    {
        var along = tip - stalk;
        var side = Vector2.Normalize(along.Perpendicular()) * width / 2;
        var (near, far) = (stalk + along * 0.3f, stalk + along * 0.65f);
        Polygon(colour, stalk, near + side, far + side * 0.85f, tip, far - side * 0.85f, near - side);
    }

    public void Text(string text, Vector2 centre, Vector2 size, Rgba colour) =>
        Texture.Captions.Add(new Caption(text, new Vector2(Left, Top) + centre * Height, size * Height, colour));

    private Span<uint> Row(int y) => Texture.Pixels.AsSpan((Top + y) * Texture.Width + Left, Width);

    private int Line(float y) => Math.Clamp((int)(y * Height + 0.5f), 0, Height);

    private int Column(float x) => Math.Clamp((int)(x * Height + 0.5f), 0, Width);

    private float Middle(int line) => (line + 0.5f) / Height;

    private void Run(int y, float left, float right, Rgba colour)
    {
        if (right <= left)
            return;
        var run = Row(y)[Column(left)..Column(right)];
        if (colour.A >= 1)
        {
            run.Fill(colour.Packed);
            return;
        }
        // Most of what lies under a wash is one flat colour, so the last blend usually serves again.
        var (under, blended) = (0u, 0u);
        foreach (ref var pixel in run)
        {
            if (pixel != under)
            {
                var old = Rgba.Unpack(under = pixel);
                blended = Rgba.Lerp(old, colour with { A = old.A }, colour.A).Packed;
            }
            pixel = blended;
        }
    }
}
