using Pellavix.Engine.Ui;
using Raylib_cs;

namespace Pellavix.Interface;

/// <summary>The game's typeface, baked once for each size in use, because scaled text is ragged. Needs the window.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>
    /// Latin-1 and a little punctuation, but for the bar, which is taller than a line and makes Raylib warn. Any other
    /// character is drawn as a question mark.
    /// </summary>
    private static readonly int[] Characters =
    [
        .. Enumerable.Range(32, 95).Except(['|']),
        .. Enumerable.Range(161, 95),
        .. "–—•…’",
    ];

    private static readonly byte[][] Files = [.. Enum.GetValues<FontWeight>().Select(FontFiles.Read)];
    private readonly Dictionary<(FontWeight, int), Font> fonts = [];

    /// <param name="lineHeight">In pixels. Capitals are 0.6 of it, and stand on a line 0.8 of the way down.</param>
    public Font At(FontWeight weight, int lineHeight)
    {
        if (fonts.TryGetValue((weight, lineHeight), out var font))
            return font;
        font = Raylib.LoadFontFromMemory(".ttf", Files[(int)weight], lineHeight, Characters, Characters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return fonts[(weight, lineHeight)] = font;
    }

    /// <summary>How far each character moves the pen, in whole pixels, in the order of a font's glyphs.</summary>
    public static unsafe (char Character, int Advance)[] Advances(FontWeight weight, int lineHeight)
    {
        fixed (byte* file = Files[(int)weight])
        fixed (int* characters = Characters)
        {
            var length = Files[(int)weight].Length;
            var glyphs = Raylib.LoadFontData(file, length, lineHeight, characters, Characters.Length, FontType.Default);
            var advances = Characters.Select((character, i) => ((char)character, glyphs[i].AdvanceX)).ToArray();
            Raylib.UnloadFontData(glyphs, Characters.Length);
            return advances;
        }
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            Raylib.UnloadFont(font);
        fonts.Clear();
    }
}
