/*
 * Assembles street buildings on a lot the caller hands in, adding walls, roofs and solids to one
 * PropBuilder and ending with its Build. StuccoBlock and BrickBlock share Body, which returns the
 * height where the walls end, and that height places the roof added next. Nightspot and Store have
 * fixed heights and lay their own parts. Looks are drawn from prop.Random in sequence, so adding
 * or moving a draw changes the ones after it.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>Buildings of a few storeys, with shops at the street.</summary>
public static class LowRises
{
    /// <summary>These multiply the brick's own red.</summary>
    private static readonly Rgba[] BrickTints =
    [
        Rgba.White,
        Rgba.Hex(0xD8C4C4),
        Rgba.Hex(0xF0E8D0),
        Rgba.Hex(0xB8B0B8),
    ];

    public static Prop StuccoBlock(PropBuilder prop, Plan lot, int storeys)
    {
        var wall = prop.Random.Pick(Pastels);
        // Stucco stands twice in the list, so it fills two of the three places in the draw.
        var top = Body(
            prop,
            lot,
            storeys,
            prop.Random.Pick([Finish.Stucco, Finish.Stucco, Finish.Balconies]),
            wall,
            wall
        );
        if (prop.Random.Chance(0.4f))
            prop.PitchedRoof(lot.Grown(0.4f), top, rise: 3.5f, hip: 1, Terracotta, wall);
        else
            FlatRoof(prop, lot, top, Chalk);
        return prop.Build(lot.Size);
    }

    public static Prop BrickBlock(PropBuilder prop, Plan lot, int storeys)
    {
        // The stone colours the shop floor, cornice and pediment in either case; without brick it
        // covers the walls too, and no tint is drawn.
        var (stone, brick) = (prop.Random.Pick([Cream, Sand, Concrete]), prop.Random.Chance(0.75f));
        var top = Body(
            prop,
            lot,
            storeys,
            brick ? Finish.Brick : Finish.Stucco,
            brick ? prop.Random.Pick(BrickTints) : stone,
            stone
        );
        var roof = FlatRoof(prop, lot, top, stone);
        if (prop.Random.Chance(0.5f))
        {
            // The width shrinks to 0 over 2 of height, which makes a triangular gable half as wide
            // as the lot.
            var pediment = new Plan(lot.Width * 0.5f, 0.6f, Z: lot.Front);
            prop.Taper(pediment, roof, pediment with { Width = 0 }, roof + 2, stone);
        }
        return prop.Build(lot.Size);
    }

    /// <summary>A windowless hall of colour and neon under a lit name.</summary>
    public static Prop Nightspot(PropBuilder prop, Plan lot)
    {
        const float Top = 9;
        var (sign, wall) = (prop.Random.Pick(Signage.Nightspots), prop.Random.Pick([Plum, Navy, Red, Teal, Chalk]));
        prop.Sight = Sight.Skyline;
        prop.ShopFloor(lot, prop.Random.Next(ShopFrontTexture.Shops), Gold);
        prop.Slab(lot.Grown(0.8f), 3.8f, Top, wall);
        prop.Solid(lot, Top);
        foreach (var y in (ReadOnlySpan<float>)[3.9f, 4.7f, Top - 0.6f])
            prop.Neon(lot.Grown(0.9f), y, y + 0.35f, y == 4.7f ? Gold : sign.Ink);
        // Six fins, the outer ones 1 in from the ends: a lot 22 wide puts them at -10, -6, -2, 2,
        // 6 and 10, with tops falling from 13 near the middle to 11 at the ends. The lot must be
        // wider than 2 for the step to be positive.
        for (var x = 1 - lot.Width / 2; x < lot.Width / 2; x += (lot.Width - 2) / 5)
            prop.Neon(new Plan(0.4f, 0.4f, x, lot.Front + 0.9f), 5, Top + 4.5f - MathF.Abs(x) * 0.25f, sign.Ink);
        prop.Board(sign, new Vector3(0, Top - 0.5f, lot.Front + 1.4f), 11, Gold);
        var crown = Plan.Circle(lot.Depth * 0.4f);
        if (prop.Random.Chance(0.5f))
            prop.StripedCone(crown, Top + 0.1f, Top + 9, wall == Chalk ? Pink : wall);
        else
            prop.Turned(
                crown.At(Top),
                crown.Width / 2,
                [new(1, 0), new(0.8f, 0.55f), new(0.35f, 0.9f), new(0, 1.05f)],
                8,
                Gold
            );
        // Grown by 1 to take in the neon, which stands 0.9 outside the lot.
        return prop.Build(lot.Grown(1).Size);
    }

    /// <summary>A big single-storey shop under its name.</summary>
    public static Prop Store(PropBuilder prop, Plan lot, Sign name)
    {
        const float Top = 7.5f;
        prop.Sight = Sight.Skyline;
        prop.ShopFloor(lot, 0, Chalk);
        prop.Block(lot, PropBuilder.ShopHeight, Top, Cream);
        prop.Slab(lot.Grown(1.2f), 3.6f, 4.3f, name.Paper);
        // Cornice runs first, being an argument, and returns the height the clutter stands on.
        Trim.RoofClutter(prop, lot.Scaled(0.5f), Trim.Cornice(prop, lot, Top, name.Paper));
        prop.Board(name, new Vector3(0, Top - 0.6f, lot.Front + 0.7f), MathF.Min(lot.Width * 0.7f, 20), Chalk);
        prop.Solid(lot, Top);
        return prop.Build(lot.Size);
    }

    private static float Body(PropBuilder prop, Plan lot, int storeys, Finish facade, Rgba wall, Rgba groundFloor)
    {
        Trim.Shops(prop, lot, groundFloor);
        var top = prop.Storeys(lot, PropBuilder.ShopHeight, storeys, facade, wall);
        prop.BlockView(lot, top);
        prop.Solid(lot, top);
        return top;
    }

    /// <summary>
    /// Returns the height above the cornice, on which BrickBlock stands its pediment.
    /// </summary>
    private static float FlatRoof(PropBuilder prop, Plan lot, float top, Rgba cornice)
    {
        var roof = Trim.Cornice(prop, lot, top, cornice);
        Trim.RoofClutter(prop, lot, roof);
        return roof;
    }
}
