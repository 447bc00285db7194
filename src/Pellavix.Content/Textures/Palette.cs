/*
 * Fixes the named colours, two ready lists of them and two translucent washes. Painters take
 * single colours by name and pick at random from the lists; Shade and Glint go over finished
 * paint, with their strength as alpha.
 */
namespace Pellavix.Content.Textures;

/// <summary>The few colours that everything standing on the land is painted in.</summary>
public static class Palette
{
    public static readonly Rgba Chalk = Rgba.Hex(0xF8F4EA);
    public static readonly Rgba Cream = Rgba.Hex(0xF6E6C4);
    public static readonly Rgba Sand = Rgba.Hex(0xE6C896);
    public static readonly Rgba Peach = Rgba.Hex(0xF7BE98);
    public static readonly Rgba Rose = Rgba.Hex(0xF2AFAA);
    public static readonly Rgba Mint = Rgba.Hex(0xB5E0CC);
    public static readonly Rgba Powder = Rgba.Hex(0xB7D5EA);
    public static readonly Rgba Butter = Rgba.Hex(0xF8DF94);
    public static readonly Rgba Terracotta = Rgba.Hex(0xCF6B45);
    public static readonly Rgba Red = Rgba.Hex(0xDC3F36);
    public static readonly Rgba Orange = Rgba.Hex(0xF58A33);
    public static readonly Rgba Gold = Rgba.Hex(0xF9C440);
    public static readonly Rgba Green = Rgba.Hex(0x1E7D52);
    public static readonly Rgba Teal = Rgba.Hex(0x1FA3A3);
    public static readonly Rgba Blue = Rgba.Hex(0x2F72C8);
    public static readonly Rgba Navy = Rgba.Hex(0x21345A);
    public static readonly Rgba Plum = Rgba.Hex(0x4A2266);
    public static readonly Rgba Pink = Rgba.Hex(0xF5559B);
    public static readonly Rgba Aqua = Rgba.Hex(0x5FDCEB);
    public static readonly Rgba Timber = Rgba.Hex(0x94694A);
    public static readonly Rgba Concrete = Rgba.Hex(0xD2CABB);
    public static readonly Rgba Steel = Rgba.Hex(0xB9C2C8);
    public static readonly Rgba Slate = Rgba.Hex(0x667080);
    public static readonly Rgba Charcoal = Rgba.Hex(0x30343C);

    /// <summary>
    /// Static fields are filled from top to bottom, so both lists must stay below the colours they
    /// take in; above them they would hold default values.
    /// </summary>
    public static readonly IReadOnlyList<Rgba> Pastels = [Chalk, Cream, Peach, Rose, Mint, Powder, Butter];
    /// <summary>
    /// Seeded pictures pick from this list, so adding or reordering a colour repaints the shop
    /// goods and the crowd's shirts.
    /// </summary>
    public static readonly IReadOnlyList<Rgba> Accents = [Red, Orange, Gold, Green, Teal, Blue];

    /// <summary>Washes that darken or lighten what is already painted.</summary>
    public static Rgba Shade(float strength) => Rgba.Hex(0x141828, strength);

    /// <summary>
    /// At 0.14 a pixel moves 14% of the way to white and keeps its own alpha. From 1 up, Picture
    /// replaces the pixel, alpha included.
    /// </summary>
    public static Rgba Glint(float strength) => Rgba.White with { A = strength };
}
