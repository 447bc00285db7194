using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Graphics;

namespace Pellavix.Interface;

/// <summary>Draws figures from textures that are made for the very size at which they are shown.</summary>
internal sealed class FigurePainter(Pen pen, GpuAssets assets)
{
    private const int LargestSide = 1024;

    private readonly Dictionary<(Figure, int), Texture> baked = [];

    public void Paint(Figure figure, Rgba colour, Vector2 pixels)
    {
        var side = (int)MathF.Min(pixels.X, pixels.Y);
        var key = (figure, side: Math.Min(side, LargestSide));
        if (!baked.TryGetValue(key, out var texture))
            baked[key] = texture = Bake(figure, key.side);
        Pen.Use(assets[texture].Id);
        var square = new Vector2(side);
        pen.Stamp(Vector2.Round((pixels - square) / 2), square, Vector2.Zero, Vector2.One, colour);
    }

    public void Forget() => baked.Clear();

    private static Texture Bake(Figure figure, int side)
    {
        float PixelsOutside(Vector2 uv) => figure.DistanceAt(uv * Figure.Side) * side / Figure.Side;
        var texture = Texture.Paint(side, side, (u, v) => Rgba.White with { A = 0.5f - PixelsOutside(new(u, v)) });
        texture.Repeats = false;
        return texture;
    }
}
