using Pellavix.Engine.Ui;
using Raylib_cs;
using Image = Raylib_cs.Image;
using Texture = Pellavix.Engine.Rendering.Texture;

namespace Pellavix.Interface;

/// <summary>Draws figures from textures that are made for the very size at which they are shown.</summary>
internal sealed class FigurePainter(Pen pen) : IDisposable
{
    private const int LargestSide = 1024;

    private readonly Dictionary<(Figure, int), Texture2D> baked = [];

    public void Paint(Figure figure, Rgba colour, Vector2 pixels)
    {
        var side = Math.Max(1, (int)MathF.Min(pixels.X, pixels.Y));
        var key = (figure, side: Math.Min(side, LargestSide));
        if (!baked.TryGetValue(key, out var texture))
            baked[key] = texture = Bake(figure, key.side);
        Pen.Use(texture.Id);
        var square = new Vector2(side);
        pen.Stamp(Vector2.Round((pixels - square) / 2), square, Vector2.Zero, Vector2.One, colour);
    }

    public void Dispose()
    {
        foreach (var texture in baked.Values)
            Raylib.UnloadTexture(texture);
        baked.Clear();
    }

    private static unsafe Texture2D Bake(Figure figure, int side)
    {
        var cover = Texture.Paint(
            side,
            side,
            (u, v) => Rgba.White with { A = 0.5f - figure.DistanceAt(new Vector2(u, v) * Figure.Side) * side / Figure.Side }
        );
        fixed (uint* pixels = cover.Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Image { Data = pixels, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
