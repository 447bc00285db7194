/*
 * Builds a tower into one prop, from the ground up. Tower picks a Style, then hands a running
 * height from part to part: Podium returns the height of its roof, each tier of the shaft starts
 * where the last one ended, and a crown from the style's list finishes on the last tier's plan.
 * Trim.Shops leaves prop.Sight at Skyline, and the rest of the tower is added under that setting.
 */
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>Office and apartment towers: a podium of shops, a shaft that steps back, and a crown.</summary>
public static class Towers
{
    private delegate void Crown(PropBuilder prop, Plan roof, float height, Rgba colour);

    /// <param name="Tiers">How many ever smaller parts the shaft has.</param>
    private sealed record Style(Finish Facade, Rgba[] Colours, Corner[] Corners, int Tiers, Crown[] Crowns);

    /// <summary>
    /// Must stay above Styles: static fields are set in the order they are written, and the glass
    /// styles would otherwise take a null array.
    /// </summary>
    private static readonly Rgba[] Glazing =
    [
        Rgba.Hex(0x62A4E4),
        Rgba.Hex(0x56BCC4),
        Rgba.Hex(0x4672B8),
        Rgba.Hex(0xA8CCEC),
        Rgba.Hex(0xD8A078),
    ];

    // csharpier-ignore
    private static readonly Style[] Styles =
    [
        new(Finish.Glass, Glazing, [Corner.Square, Corner.Cut], 1, [Wedge, Helipad, Mast]),
        new(Finish.Glass, Glazing, [Corner.Round, Corner.Cut], 3, [Helipad, Mast]),
        new(Finish.Ribbons, [Chalk, Cream, Terracotta], [Corner.Square, Corner.Cut, Corner.Round], 1, [Helipad, Plant]),
        new(Finish.Piers, [Cream, Sand, Peach, Mint], [Corner.Square], 3, [Pyramid, Ziggurat]),
        new(Finish.Piers, [Chalk, Rose, Sand], [Corner.Square, Corner.Cut], 2, [Ziggurat, Mast]),
        new(Finish.Balconies, [Chalk, Peach, Butter], [Corner.Square], 2, [Plant]),
    ];

    public static Prop Tower(PropBuilder prop, Plan lot, int storeys)
    {
        var style = prop.Random.Pick(Styles);
        var colour = prop.Random.Pick(style.Colours);
        var height = Podium(prop, lot, style, colour);
        var shaft = lot.Grown(-1.5f) with { Corner = prop.Random.Pick(style.Corners) };
        for (var tier = 1; tier <= style.Tiers; tier++)
        {
            // The last tier takes all that is left, so rounding loses no storey: 20 storeys in
            // three tiers become 12, 4 and 4.
            var count = tier == style.Tiers ? storeys : storeys * 3 / 5;
            storeys -= count;
            shaft = tier == 1 ? shaft : shaft.Scaled(0.8f);
            height = prop.Storeys(shaft, height, count, style.Facade, colour);
            prop.BlockView(shaft, height);
            // Arguments are evaluated left to right, so the rim runs from the old height to the
            // new one, 1.2 above, where the next tier or the crown starts.
            prop.Block(shaft.Grown(0.3f), height, height += 1.2f, style.Facade == Finish.Glass ? Chalk : colour);
        }
        prop.Random.Pick(style.Crowns)(prop, shaft, height, colour);
        return prop.Build(lot.Size);
    }

    private static float Podium(PropBuilder prop, Plan lot, Style style, Rgba colour)
    {
        var (facade, stone) = style.Facade == Finish.Glass ? (Finish.Ribbons, Chalk) : (style.Facade, colour);
        Trim.Shops(prop, lot, stone);
        var top = prop.Storeys(lot, PropBuilder.ShopHeight, prop.Random.Next(1, 4), facade, stone);
        // Solid goes up to the podium's top only; Tower passes the shaft to BlockView but not to
        // Solid.
        prop.Solid(lot, top);
        prop.BlockView(lot, top);
        return Trim.Cornice(prop, lot, top, Chalk);
    }

    private static void Plant(PropBuilder prop, Plan roof, float height, Rgba colour) =>
        Trim.RoofClutter(prop, roof.Scaled(0.9f), height);

    /// <summary>
    /// The upper plan has no width and lies at the +x edge, so the roof is upright there and slopes
    /// down to -x: a roof 20 wide rises by 12. X is absolute, which needs a roof centred on x = 0.
    /// </summary>
    private static void Wedge(PropBuilder prop, Plan roof, float height, Rgba colour) =>
        prop.Taper(
            roof,
            height,
            roof with
            {
                Width = 0,
                X = roof.Width / 2,
            },
            height + roof.Width * 0.6f,
            colour,
            Finish.Glass
        );

    private static void Helipad(PropBuilder prop, Plan roof, float height, Rgba colour)
    {
        prop.Taper(roof.Scaled(0.55f), height, roof.Scaled(0.55f), height + 4, Slate);
        prop.Slab(Plan.Circle(MathF.Min(roof.Width, roof.Depth) * 0.46f), height + 4, height + 4.8f, Chalk);
    }

    private static void Mast(PropBuilder prop, Plan roof, float height, Rgba colour)
    {
        prop.Block(roof.Scaled(0.6f), height, height + 4, Steel);
        prop.Taper(new Plan(1.6f, 1.6f), height + 4, new Plan(0.3f, 0.3f), height + 26, Chalk);
    }

    private static void Pyramid(PropBuilder prop, Plan roof, float height, Rgba colour) =>
        prop.Taper(
            roof,
            height,
            roof.Scaled(0),
            height + roof.Width * 0.8f,
            prop.Random.Pick([Teal, Terracotta, Gold])
        );

    /// <summary>
    /// Three steps of 3 and a spire of 14 put the tip 23 above the roof.
    /// </summary>
    private static void Ziggurat(PropBuilder prop, Plan roof, float height, Rgba colour)
    {
        foreach (var step in (ReadOnlySpan<float>)[0.75f, 0.5f, 0.28f])
            prop.Block(roof.Scaled(step), height, height += 3, colour);
        prop.Taper(roof.Scaled(0.14f), height, roof.Scaled(0), height + 14, Gold);
    }
}
