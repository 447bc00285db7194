using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Graphics;

namespace Pellavix.Interface;

/// <summary>Draws figures from textures that are made for the very size at which they are shown.</summary>
internal sealed class FigurePainter(Pen pen, GpuAssets assets)
{
    private const int LargestSide = 1024;

    private readonly Dictionary<(Figure, int), Baked> cache = [];

    public void Paint(Figure figure, Rgba colour, Vector2 pixels)
    {
        var side = (int)MathF.Min(pixels.X, pixels.Y);
        var key = (figure, side: Math.Min(side, LargestSide));
        if (!cache.TryGetValue(key, out var baked))
            cache[key] = baked = Bake(figure, key.side);
        Pen.Use(assets[baked.Texture].Id);
        var corner = Vector2.Round((pixels - new Vector2(side)) / 2);
        pen.Stamp(corner + baked.From * side, (baked.To - baked.From) * side, baked.From, baked.To, colour);
    }

    public void Forget() => cache.Clear();

    private static Baked Bake(Figure figure, int side)
    {
        float PixelsOutside(Vector2 uv) => figure.DistanceAt(uv * Figure.Side) * side / Figure.Side;
        var texture = Texture.Paint(side, side, (u, v) => Rgba.White with { A = 0.5f - PixelsOutside(new(u, v)) });
        texture.Repeats = false;

        var (from, to) = (new Vector2(side), Vector2.Zero);
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, side);
            // With a clear pixel all round, for the edge of a figure that is turned.
            if (texture[x, y].A > 0)
                (from, to) = (Vector2.Min(from, new(x - 1, y - 1)), Vector2.Max(to, new(x + 2, y + 2)));
        }
        return new Baked(texture, Vector2.Max(from / side, Vector2.Zero), Vector2.Min(to / side, Vector2.One));
    }

    /// <summary>A texture and the part of it that is not clear. A needle would otherwise cost as much as its dial.</summary>
    private sealed record Baked(Texture Texture, Vector2 From, Vector2 To);
}
