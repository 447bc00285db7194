/*
 * Puts text into the world in two ways, with one font baked on first use. Write paints a caption
 * into an image's pixels before they are uploaded, while Draw adds a sprite per character of the
 * free-standing texts in view to a shared batch, then flushes it. Both measure a line in baked
 * pixels and scale it to its box.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Interface;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>Text in the world: captions on textures, and free-standing <see cref="WorldText"/>.</summary>
internal sealed unsafe class Lettering
{
    private const int BakedHeight = 120;

    /// <summary>A line has empty room above and below its letters, so it may be this much taller than its box.</summary>
    private const float Overhang = 1.2f;

    /// <summary>The share of the way to the eye that text is lifted off whatever it is written on.</summary>
    private const float Lift = 0.002f;

    private readonly Lazy<Font> font = new(Bake);

    /// <summary>
    /// The struct is copied, but its pointer leads to the caller's pixels, so the letters land
    /// there.
    /// </summary>
    public void Write(Caption caption, Raylib_cs.Image image)
    {
        var width = WidthOf(caption.Text);
        var scale = ScaleToFit(width, caption.Size);
        // Raylib cannot make an image that has no pixels.
        if (Math.Min(width, BakedHeight) * scale < 1)
            return;
        var corner = caption.Centre - new Vector2(width, BakedHeight) * scale / 2;
        var colour = new Color(caption.Colour.R, caption.Colour.G, caption.Colour.B, caption.Colour.A);
        using var text = caption.Text.ToUtf8Buffer();
        Raylib.ImageDrawTextEx(&image, font.Value, text.AsPointer(), corner, BakedHeight * scale, 0, colour);
    }

    public void Draw(in View view, SpriteBatch batch, ref FrameStatistics statistics)
    {
        var texts = view.Camera.Scene.All<WorldText>();
        for (var i = 0; i < texts.Count; i++)
        {
            // Text is skipped from behind: its forward must point away from the eye.
            var text = texts[i];
            if (view.Shows(text) && Vector3.Dot(text.Object.Forward, text.Object.Position - view.Eye) > 0)
                AddGlyphs(view, batch, text);
        }
        // Reading the value would bake the font, so it stays unmade until some text needs it.
        if (font.IsValueCreated)
            batch.Flush(view, font.Value.Texture, ref statistics);
    }

    private void AddGlyphs(in View view, SpriteBatch batch, WorldText text)
    {
        var baked = font.Value;
        var width = WidthOf(text.Text);
        var scale = ScaleToFit(width, text.Size) * text.Object.Scale;
        var (right, up) = (text.Object.Right * scale.X, text.Object.Up * scale.Y);
        // The pen starts at the line's top left, 60 baked pixels above the middle. At 10 metres
        // the lift is 2 centimetres.
        var pen = Vector3.Lerp(text.Object.Position, view.Eye, Lift) - right * width / 2 + up * BakedHeight / 2;
        var atlas = new Vector2(baked.Texture.Width, baked.Texture.Height);
        foreach (var character in text.Text)
        {
            var index = Raylib.GetGlyphIndex(baked, character);
            var (glyph, box) = (baked.Glyphs[index], baked.Recs[index]);
            var centre = pen + right * (glyph.OffsetX + box.Width / 2) - up * (glyph.OffsetY + box.Height / 2);
            var source = new Rectangle(box.Position / atlas, box.Size / atlas);
            batch.Add(view, new Sprite(centre, right * box.Width / 2, up * box.Height / 2, source, text.Colour));
            pen += right * glyph.AdvanceX;
        }
    }

    /// <summary>In pixels of the baked font.</summary>
    private float WidthOf(string text)
    {
        // Must add up the same advances as the pen takes in AddGlyphs, or lines sit off centre.
        var width = 0;
        foreach (var character in text)
            width += font.Value.Glyphs[Raylib.GetGlyphIndex(font.Value, character)].AdvanceX;
        return width;
    }

    /// <summary>
    /// The smaller ratio wins, so the line fits both ways: 240 baked pixels in a box of 100 by 50
    /// give min(100/240, 60/120), about 0.42.
    /// </summary>
    private static float ScaleToFit(float width, Vector2 box) =>
        MathF.Min(box.X / width, box.Y * Overhang / BakedHeight);

    private static Font Bake()
    {
        var font = new Typeface().At(FontWeight.Bold, BakedHeight);
        // Mipmaps come first, as raylib falls back to bilinear filtering without them.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }
}
