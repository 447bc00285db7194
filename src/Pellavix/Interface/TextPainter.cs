/*
 * Draws a label's text as one textured quad for each visible character. Paint has the layout fit
 * the text and so settle the line height, picks a font baked at that height or at the cap, and
 * sends the lines through PaintLines once for the shadow, if there is one, and once for the text.
 * PaintLines takes its lines from the shared layout, so Fit must have run for the same label
 * first.
 */
using Pellavix.Engine.Ui;
using Raylib_cs;

namespace Pellavix.Interface;

internal sealed class TextPainter(Pen pen)
{
    /// <summary>Larger type is stretched from this, or its atlas would take a visible time to bake.</summary>
    private const int LargestBakedHeight = 240;
    private const float ItalicSlant = 0.2f;
    private const float ShadowAlpha = 0.5f;

    private readonly Typeface typeface = new();
    private readonly TextLayout layout = new();

    public void Paint(Label label, Vector2 room, float scale)
    {
        if (label.Characters.IsEmpty)
            return;
        var height = layout.Fit(label, room, scale);
        // Heights above the cap share one baked font, which PaintGlyph then stretches.
        var font = typeface.At(label.Weight, Math.Min(height, LargestBakedHeight));
        Pen.Use(font.Texture.Id);
        if (label.HasShadow)
        {
            // Rounded up to whole pixels: a height of 28 gives 1, and 30 gives 2. The shadow goes
            // first, so that the text covers it.
            var drop = new Vector2(MathF.Ceiling(height / 28f));
            PaintLines(label, font, height, room, drop, Rgba.Black with { A = ShadowAlpha * label.Colour.A });
        }
        PaintLines(label, font, height, room, Vector2.Zero, label.Colour);
    }

    /// <summary>
    /// Typeface also empties its cache, so a later Paint bakes its fonts afresh.
    /// </summary>
    public void Forget() => typeface.Dispose();

    private void PaintLines(Label label, Font font, int height, Vector2 room, Vector2 shift, Rgba colour)
    {
        var top = MathF.Ceiling((room.Y - layout.Lines.Count * height) / 2);
        foreach (var (span, width) in layout.Lines)
        {
            // Widths are in line heights. An alignment of 0 starts at the left edge, 1 centres the
            // line and 2 ends it at the right edge.
            var x = (room.X - width * height) * (int)label.Alignment / 2;
            foreach (var character in label.Characters[span])
            {
                var pitch = layout.PitchOf(label, character) * height;
                // A glyph narrower than its pitch is centred in it: 8 pixels in 12 start 2 in.
                var left = x + (pitch - layout.WidthOf(label, character) * height) / 2;
                if (character != ' ')
                    PaintGlyph(label, font, character, height, new Vector2(MathF.Round(left), top) + shift, colour);
                // Only the drawn position is rounded, so rounding errors do not add up along the
                // line.
                x += pitch;
            }
            top += height;
        }
    }

    private unsafe void PaintGlyph(Label label, Font font, char character, int height, Vector2 origin, Rgba colour)
    {
        var index = layout.GlyphOf(label, character);
        var (glyph, box) = (font.Glyphs[index], font.Recs[index]);
        // This is 1 up to the cap; a height of 480 gives 2.
        var zoom = (float)height / font.BaseSize;
        // A clear pixel all round keeps a slanted or stretched edge smooth.
        var (source, sourceSize) = (box.Position - Vector2.One, box.Size + new Vector2(2));
        var (corner, size) = (new Vector2(glyph.OffsetX - 1, glyph.OffsetY - 1) * zoom, sourceSize * zoom);
        var slant = label.Italic ? ItalicSlant : 0;
        // Letters lean about their middle, so that a centred line stays centred.
        corner.X -= (corner.Y + size.Y - height / 2f) * slant;
        var atlas = new Vector2(font.Texture.Width, font.Texture.Height);
        pen.Stamp(origin + corner, size, source / atlas, (source + sourceSize) / atlas, colour, size.Y * slant);
    }
}
