/*
 * Holds the sign texts and colours that other props draw on, and builds the structures that carry
 * signs. A sign is a design, a text, a paper colour and an ink; Plate, Banner and Marquee each fix
 * the design. Billboard, Pylon and Signpost are given a width and get the height from the sign's
 * Aspect, so a sign of other proportions moves what sits above it.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>The invented businesses of the world, and their signs.</summary>
public static class Signage
{
    public static readonly IReadOnlyList<Sign> Shops =
    [
        Plate("CAFE SOLANO", Green, Cream),
        Plate("NOODLE BAR", Red, Chalk),
        Plate("BOOKS", Navy, Butter),
        Plate("SURF SHOP", Teal, Chalk),
        Plate("RECORDS", Charcoal, Orange),
        Plate("BAKERY", Cream, Terracotta),
        Plate("TACOS", Gold, Red),
        Plate("FLOWERS", Chalk, Pink),
        Plate("BARBER", Blue, Chalk),
        Plate("DINER", Red, Butter),
        Plate("GELATO", Pink, Chalk),
        Plate("HARDWARE", Orange, Charcoal),
        Plate("GROCERY", Green, Chalk),
        Plate("CAMERAS", Navy, Aqua),
    ];

    /// <summary>
    /// LowRises.Nightspot picks one of these for its board and takes the ink for its neon, so the
    /// ink also has to work as a light. The newline parts the name from the line below it.
    /// </summary>
    public static readonly IReadOnlyList<Sign> Nightspots =
    [
        Marquee("CASINO\nOPEN ALL NIGHT", Plum, Gold),
        Marquee("MOTEL\nPOOL & COLOUR TV", Navy, Aqua),
        Marquee("JACKPOT\nLOOSEST SLOTS", Charcoal, Pink),
        Marquee("CHAPEL\nWED IN MINUTES", Chalk, Pink),
    ];

    /// <summary>
    /// Spelled out in full because the design varies here, and no helper fixes it. Bus shelters
    /// pick from this list at random.
    /// </summary>
    public static readonly IReadOnlyList<Sign> Posters =
    [
        new(SignDesign.SeasidePoster, "SUNFIZZ\nTaste the coast", Pink, Chalk),
        new(SignDesign.SeasidePoster, "WAVE 94.2\nRadio for the road", Red, Chalk),
        new(SignDesign.MountainPoster, "SKI THE PEAKS\nSnow until June", Blue, Chalk),
        new(SignDesign.MountainPoster, "ELK CREEK\nMountain water", Teal, Chalk),
        new(SignDesign.SunburstPoster, "GRIPWELL\nTyres that hold on", Red, Butter),
        new(SignDesign.SunburstPoster, "FINCH GT\nGo the long way", Blue, Chalk),
    ];

    public static readonly IReadOnlyList<Sign> Sponsors =
    [
        Banner("GRIPWELL TYRES", Red, Chalk),
        Banner("SUNFIZZ", Gold, Navy),
        Banner("ZENTRA FUEL", Teal, Chalk),
        Banner("PELLAVIX", Navy, Orange),
    ];

    public static Sign Plate(string text, Rgba paper, Rgba ink) => new(SignDesign.Plate, text, paper, ink);

    public static Sign Banner(string text, Rgba paper, Rgba ink) => new(SignDesign.Banner, text, paper, ink);

    public static Sign Marquee(string text, Rgba paper, Rgba ink) => new(SignDesign.Marquee, text, paper, ink);

    public static Prop Billboard(PropBuilder prop, Sign poster)
    {
        const float Width = 14;
        const float Bottom = 5;
        prop.Sight = Sight.Skyline;
        foreach (var x in (ReadOnlySpan<float>)[-Width / 3, Width / 3])
            prop.Column(x, 0, Bottom, 0.25f, Slate);
        prop.Slab(new Plan(Width, 1.4f), Bottom - 0.3f, Bottom - 0.15f, Slate);
        // The board is placed by its centre, half its height above Bottom: at an aspect of 2 it is
        // 7 high, centred at 8.5, and spans 5 to 12.
        prop.Board(poster, Vectors.Up * (Bottom + Width / poster.Aspect / 2), Width, Chalk);
        return prop.Build(new Vector2(Width, 2));
    }

    /// <summary>A lit sign on a tall pylon, under a star.</summary>
    public static Prop Pylon(PropBuilder prop, Sign sign, float width)
    {
        // Everything scales from the width. At 8 wide and an aspect of 2, the mast is 1.6 by 0.64
        // and 6 high, and the sign spans 6 to 10.
        var (bottom, mast) = (width * 0.75f, new Plan(width * 0.2f, width * 0.08f));
        var top = bottom + width / sign.Aspect;
        prop.Sight = Sight.Skyline;
        prop.Block(mast, -PropBuilder.Footing, bottom, Chalk);
        prop.Solid(mast, bottom);
        // Five bands, starting at 0.3, 0.44, 0.58, 0.72 and 0.86 of the mast; the next would start
        // at its very top and is cut off by the limit.
        for (var y = bottom * 0.3f; y < bottom * 0.95f; y += bottom * 0.14f)
            prop.Neon(mast.Grown(0.12f), y, y + bottom * 0.06f, sign.Ink);
        prop.Board(sign, Vectors.Up * (bottom + top) / 2, width, Gold);
        for (var ray = -3; ray <= 3; ray++)
        {
            // Each ray is an upright bar in a frame moved to the top of the sign and turned, from
            // -72 to 72 degrees. The pose is left at the last ray, so a part added after the loop
            // needs it set back first.
            prop.Pose = new Pose(Vectors.Up * top, Rotations.About(Vectors.Forward, ray * 24));
            prop.Neon(
                new Plan(width * 0.035f, width * 0.02f),
                0,
                width * (ray % 2 == 0 ? 0.36f : 0.25f),
                ray % 2 == 0 ? Gold : Pink
            );
        }
        return prop.Build(new Vector2(width, 2));
    }

    /// <summary>Plates one above another on two posts, for traffic that comes from +z.</summary>
    public static Prop Signpost(PropBuilder prop, float width, float bottom, params ReadOnlySpan<Sign> plates)
    {
        // Plates stack upwards, the first one lowest. With a width of 3 and two plates of aspect 6
        // from a bottom of 2, the centres are at 2.25 and 2.75 and top ends at 3. The backing,
        // posts and solid need that final value, so they come after the loop.
        var top = bottom;
        prop.GiveWay(Give.Sign);
        foreach (var plate in plates)
        {
            prop.Sign(plate, new Vector3(0, top + width / plate.Aspect / 2, 0.13f), width, Vectors.Forward);
            top += width / plate.Aspect;
        }
        // Needs at least one plate, as plates[0] throws on an empty span. The backing lies behind
        // the plates, at 0.08 against 0.13, and in front of the posts' centres at 0.
        prop.Pen(plates[0].Paper)
            .Box(new Vector3(0, (bottom + top) / 2, 0.08f), new Vector3(width, top - bottom, 0.04f));
        foreach (var x in width > 2 ? (float[])[-width / 3, width / 3] : [0])
            prop.Post(x, 0, top, 0.06f, Steel);
        prop.Solid(new Plan(width, 0.25f, Z: 0.08f), top);
        return prop.Build(new Vector2(width, 0.5f));
    }
}
