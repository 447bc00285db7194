using Pellavix.Engine.Ui;

namespace Pellavix.Interface;

/// <summary>Breaks a label into lines and finds the largest type that fits. Widths are in line heights.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of the typeface's line, per unit of type size.</summary>
    public const float LineHeightPerSize = 1.21f;

    /// <summary>Raylib cuts advances down to whole pixels, so they are read from type large enough for that not to show.</summary>
    private const int MeasuringHeight = 160;
    private const int SmallestLineHeight = 6;

    /// <summary>The bold weight's own space is too narrow for leaning capitals.</summary>
    private const float SpaceWidth = 0.235f;

    private readonly float[][] advances;
    private readonly Dictionary<char, int> glyphs = [];

    public TextLayout()
    {
        advances = new float[Enum.GetValues<FontWeight>().Length][];
        for (var weight = 0; weight < advances.Length; weight++)
        {
            var measured = Typeface.Advances((FontWeight)weight, MeasuringHeight);
            advances[weight] = [.. measured.Select(glyph => (glyph.Advance + 0.5f) / MeasuringHeight)];
            for (var i = 0; i < measured.Length; i++)
                glyphs[measured[i].Character] = i;
            advances[weight][glyphs[' ']] = SpaceWidth;
        }
    }

    /// <summary>The lines that the last <see cref="Fit"/> settled on.</summary>
    public List<(Range Span, float Width)> Lines { get; } = [];

    /// <summary>Returns the line height in pixels.</summary>
    public int Fit(Label label, Vector2 room, float scale)
    {
        var height = Math.Max(SmallestLineHeight, (int)MathF.Round(label.Size * LineHeightPerSize * scale));
        // Few and wide steps, because every size that is drawn costs an atlas.
        while (!Fits(label, room / height) && height > SmallestLineHeight)
            height -= Math.Max(1, height / 14);
        return height;
    }

    public int GlyphOf(Label label, char character) =>
        glyphs.TryGetValue(label.Capitals ? char.ToUpperInvariant(character) : character, out var glyph)
            ? glyph
            : glyphs['?'];

    public float WidthOf(Label label, char character) => advances[(int)label.Weight][GlyphOf(label, character)];

    /// <summary>The room that a character is given, which may be more than its width.</summary>
    public float PitchOf(Label label, char character) =>
        WidthOf(label, label.EvenDigits && char.IsAsciiDigit(character) ? '0' : character)
        + label.Tracking / LineHeightPerSize;

    private bool Fits(Label label, Vector2 room)
    {
        // The empty space above the first line and under the last may stick out.
        const float Overhang = 0.3f;
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < label.Characters.Length; )
        {
            var (end, width) = FindLine(label, start, room.X);
            Lines.Add((start..end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }
        return widest <= room.X && Lines.Count - Overhang <= room.Y;
    }

    private (int End, float Width) FindLine(Label label, int start, float room)
    {
        var text = label.Characters;
        (int, float)? lastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ' && label.Wraps)
                lastSpace = (end, width);
            width += PitchOf(label, text[end]);
            if (width > room && lastSpace is { } wrap)
                return wrap;
        }
        return (end, width);
    }
}
