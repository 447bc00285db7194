namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>The meshes of a body, each drawn with one material.</summary>
internal enum BodyPart
{
    Paint,
    Trim,
    Glass,
    Interior,
    HeadLens,
    BrakeLens,
    ReverseLens,

    /// <summary>The right side's; the left side's is its mirror image.</summary>
    IndicatorLens,

    /// <summary>The right half of a light bar, mirrored in the same way.</summary>
    SirenLens,
}

/// <summary>What a piece of a car is made of. The colour's alpha is its gloss.</summary>
internal readonly record struct Finish(BodyPart Part, Rgba Colour)
{
    public static Finish Paint => new(BodyPart.Paint, Rgba.White);

    /// <summary>Paint in the shade of a hollow.</summary>
    public static Finish ShadedPaint => new(BodyPart.Paint, Rgba.Hex(0xC0C0C0, 0.4f));
    public static Finish Seam => new(BodyPart.Paint, Rgba.Hex(0x848484, 0));
    public static Finish Soot => new(BodyPart.Trim, Rgba.Hex(0x0E0E10, 0));
    public static Finish Plastic => Matte(0x26282C);
    public static Finish Slate => Matte(0x45484E);
    public static Finish Alloy => Matte(0xA9AEB5);
    public static Finish Piano => Enamel(0x121317);
    public static Finish Chrome => Enamel(0xB4BCC6);
    public static Finish Ivory => Enamel(0xF4F2EA);
    public static Finish Reflector => Enamel(0x6A0C12);
    public static Finish Glass => new(BodyPart.Glass, Rgba.White);

    /// <summary>A window seen from too far away to look through.</summary>
    public static Finish DarkGlass => Enamel(0x18222C);
    public static Finish Dashboard => new(BodyPart.Interior, Rgba.Hex(0x383A40));
    public static Finish Lining => new(BodyPart.Interior, Rgba.Hex(0x6A6C72));
    public static Finish Head => new(BodyPart.HeadLens, Rgba.Hex(0xF4F8FF));
    public static Finish Brake => new(BodyPart.BrakeLens, Rgba.Hex(0xFF1E1E));
    public static Finish Reverse => new(BodyPart.ReverseLens, Rgba.White);
    public static Finish Amber => new(BodyPart.IndicatorLens, Rgba.Hex(0xFF9A14));
    public static Finish Siren => new(BodyPart.SirenLens, Rgba.White);

    public bool IsLens => Part >= BodyPart.HeadLens;

    public static Finish Enamel(int rgb) => new(BodyPart.Trim, Rgba.Hex(rgb));

    public static Finish Matte(int rgb) => new(BodyPart.Trim, Rgba.Hex(rgb, 0.15f));
}
