/*
 * Builds cacti and rocks as props. Boulder and Hoodoo describe their shape as rings of height and
 * radius, from the bottom up, and Crag turns these into rough faces. Saguaro is made of trunks
 * instead, a stem and an arm on each side. Saguaro and Boulder then set prop.Sight to Distant and
 * add a simpler shape, while Hoodoo is built once, under Skyline.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>Rocks and cacti.</summary>
public static class Wilds
{
    public static readonly Rgba Sandstone = Rgba.Hex(0xD08A58);
    public static readonly Rgba Granite = Rgba.Hex(0xA19C96);
    private static readonly Rgba CactusGreen = Rgba.Hex(0x6C9E58);

    public static Prop Saguaro(PropBuilder prop)
    {
        var (height, stem) = (prop.Random.Range(4.5f, 6.5f), 0.4f);
        // The last ring narrows to 0.12 within 0.4 of the top, which rounds the stem off; the arms
        // end in much the same way.
        prop.Trunk(
            5,
            CactusGreen,
            (-Vectors.Up, stem * 0.9f),
            (Vectors.Up * (height - stem), stem),
            (Vectors.Up * height, 0.12f)
        );
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var root = Vectors.Up * height * prop.Random.Range(0.25f, 0.5f);
            var elbow = root + new Vector3(side * 1.15f, 0.7f, 0);
            var tip = elbow + new Vector3(side * 0.08f, height * prop.Random.Range(0.22f, 0.36f), 0);
            prop.Trunk(4, CactusGreen, (root, 0.4f), (elbow, 0.32f), (tip - Vectors.Up * 0.25f, 0.3f), (tip, 0.08f));
        }
        prop.Solid(new Plan(0.6f, 0.6f), height);
        prop.Sight = Sight.Distant;
        prop.CrossedCards(Cutting.Cactus, -Vectors.Up / 2, 3.6f, height + 0.5f, 2, CactusGreen);
        return prop.Build(new Vector2(2.5f));
    }

    /// <summary>About three metres across, and half buried, so that it sits on any slope.</summary>
    public static Prop Boulder(PropBuilder prop, Rgba stone)
    {
        Crag(prop, stone, (-1.8f, 1.8f), (0.7f, 1.5f), (1.6f, 0.8f));
        prop.Solid(new Plan(2.2f, 2.2f), 1.4f);
        prop.Sight = Sight.Distant;
        prop.Taper(new Plan(3.2f, 3.2f), -1, new Plan(0, 0), 2.2f, stone);
        return prop.Build(new Vector2(3.2f));
    }

    /// <summary>A weathered pillar of sandstone under a cap of harder rock.</summary>
    public static Prop Hoodoo(PropBuilder prop)
    {
        prop.Sight = Sight.Skyline;
        var height = prop.Random.Range(14, 20);
        Crag(
            prop,
            Sandstone,
            (-6, 8),
            (height * 0.2f, 4.2f),
            (height * 0.5f, 3.6f),
            (height * 0.75f, 2.1f),
            (height * 0.83f, 3.5f),
            (height, 2.6f)
        );
        prop.Solid(Plan.Circle(5), height / 2);
        return prop.Build(new Vector2(12));
    }

    /// <summary>Faceted rock through rough rings, each band in its own shade.</summary>
    private static void Crag(PropBuilder prop, Rgba stone, params ReadOnlySpan<(float Height, float Radius)> rings)
    {
        const int Sides = 5;
        // The corners are worked out in full before any face is drawn, because neighbouring faces
        // must use the same random corner, or gaps would open between them.
        var corners = new Vector3[rings.Length, Sides];
        for (var ring = 0; ring < rings.Length; ring++)
        for (var side = 0; side < Sides; side++)
        {
            var (height, radius) = rings[ring];
            // A step is 72 degrees and the jitter at most 14.4 each way, so corners keep their
            // order round the ring. Heights move by up to 0.25, so rings must lie more than 0.5
            // apart not to cross.
            var outward = Rotations.Yaw(-360f * (side + prop.Random.Range(-0.2f, 0.2f)) / Sides).Rotate(Vectors.Right);
            corners[ring, side] =
                outward * radius * prop.Random.Range(0.8f, 1.15f)
                + Vectors.Up * (height + prop.Random.Range(-0.25f, 0.25f));
        }
        // At least one ring is needed: with none, last is -1 and the first lookup fails. Nothing
        // closes the bottom, so the callers start below the ground, at -1.8 and -6.
        var last = rings.Length - 1;
        for (var side = 0; side < Sides; side++)
        {
            var next = (side + 1) % Sides;
            for (var ring = 0; ring < last; ring++)
                prop.Pen(stone * (ring % 2 == 0 ? 0.88f : 1))
                    .Quad(corners[ring, side], corners[ring + 1, side], corners[ring + 1, next], corners[ring, next]);
            prop.Pen(stone * 1.08f)
                .Triangle(corners[last, side], Vectors.Up * (rings[last].Height + 0.3f), corners[last, next]);
        }
    }
}
