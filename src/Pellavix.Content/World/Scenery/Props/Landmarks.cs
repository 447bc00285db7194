/*
 * Draws large single sights, from a state house to a big wheel. Most methods fill the builder and
 * finish with Build, but BigWheel and the Fountain that takes a basin only add their parts, so
 * that a larger prop can hold them and build once. Turned shapes take a scale and a profile of
 * radius and height in units of it. Solids are plainer than what is drawn and often stop lower.
 */
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

public static class Landmarks
{
    /// <summary>A white state house under a copper dome.</summary>
    public static Prop StateHouse(PropBuilder prop)
    {
        var (wings, portico, drum) = (new Plan(62, 22, Z: -5), new Plan(22, 30, Z: 1), Plan.Circle(8.5f, z: -5));
        prop.Sight = Sight.Skyline;
        prop.Block(wings.Grown(0.6f), -PropBuilder.Footing, 2, Concrete);
        prop.Block(portico, -PropBuilder.Footing, 1.9f, Concrete);
        var eaves = prop.Storeys(wings, 2, 4, Finish.Piers, Chalk);
        var roof = Trim.Cornice(prop, wings, eaves, Chalk);
        // Six columns, from -10 to 10, so a gap and not a column is in the middle. They end inside
        // the slab, which starts 1 below the eaves.
        for (var x = -10f; x <= 10; x += 4)
            prop.Post(x, portico.Front - 1, eaves, 0.7f, Chalk, sides: 6);
        prop.Slab(portico, eaves - 1, roof + 0.3f, Chalk);
        prop.PitchedRoof(portico, roof + 0.5f, rise: 4.5f, hip: 0, Mint, Chalk);
        // The storeys are drawn first, from the roof up, and their top is where the cornice goes;
        // the dome springs from the height that it returns.
        var spring = Trim.Cornice(prop, drum, prop.Storeys(drum, roof, 4, Finish.Piers, Chalk), Chalk);
        prop.Turned(
            drum.At(spring),
            8.3f,
            [new(1, 0), new(0.93f, 0.45f), new(0.65f, 0.9f), new(0.2f, 1.2f)],
            12,
            Rgba.Hex(0x58B8A0)
        );
        // The dome ends open at 1.2 * 8.3, about 9.96 up, with a radius of 1.66. This starts
        // lower, at 9.5, and is 1.8 in radius, so it closes the hole.
        prop.Turned(drum.At(spring + 9.5f), 1, [new(1.8f, 0), new(1.8f, 4), new(0.4f, 5.5f), new(0, 10)], 6, Gold);
        prop.Solid(wings.Grown(0.6f), eaves);
        // The solid takes in the columns, so no car drives between them.
        prop.Solid(portico, eaves);
        return prop.Build(new Vector2(64, 34));
    }

    public static Prop Lighthouse(PropBuilder prop)
    {
        const int Bands = 5;
        const float BandHeight = 5;
        var foot = Plan.Circle(4);
        prop.Sight = Sight.Skyline;
        prop.Block(foot.Grown(0.8f), -2 * PropBuilder.Footing, 0.5f, Concrete);
        // Each band starts at the radius where the last one ended, so the tower has no steps: from
        // 4 at the foot to 2.25 at the gallery, 25 up.
        for (var band = 0; band < Bands; band++)
            prop.Taper(
                foot.Grown(band * -0.35f),
                band * BandHeight,
                foot.Grown((band + 1) * -0.35f),
                (band + 1) * BandHeight,
                band % 2 == 0 ? Chalk : Red
            );
        const float Gallery = Bands * BandHeight;
        prop.Slab(Plan.Circle(3.3f), Gallery, Gallery + 0.8f, Charcoal);
        prop.Neon(Plan.Circle(1.7f), Gallery + 0.8f, Gallery + 3.4f, Butter);
        prop.Turned(Vectors.Up * (Gallery + 3.3f), 1, [new(0, 0), new(2.4f, 0.1f), new(0, 2.4f)], 8, Red);
        prop.Solid(foot.Grown(0.8f), Gallery);
        return prop.Build(foot.Grown(1).Size);
    }

    public static Prop WindTurbine(PropBuilder prop)
    {
        const float Blade = 22;
        var hub = new Vector3(0, 46, 2);
        prop.Sight = Sight.Skyline;
        prop.Pen(Chalk).Tube(Vectors.Up * -4, hub with { Z = 0 }, 1.6f, 0.8f, 6, capped: false);
        prop.Pen(Chalk).Ellipsoid(hub with { Z = 0 }, new Vector3(1.3f, 1.3f, 3.2f), 6, 3);
        // Added before the loop, which moves the builder's pose to the hub for each blade.
        prop.Solid(new Plan(2.6f, 2.6f), hub.Y);
        // Any start under 120 gives three blades: 50, 170 and 290, say.
        for (var angle = prop.Random.Range(0, 120); angle < 360; angle += 120)
        {
            prop.Pose = new Pose(hub, Rotations.About(Vectors.Forward, angle));
            prop.Taper(new Plan(2, 0.4f), 0, new Plan(0.4f, 0.1f), Blade, Chalk);
        }
        return prop.Build(new Vector2(6));
    }

    /// <summary>A forecourt canopy over two pumps, in front of a kiosk.</summary>
    public static Prop GasStation(PropBuilder prop)
    {
        var (canopy, kiosk, brand) = (
            new Plan(20, 10, Z: 5),
            new Plan(15, 7, Z: -7),
            Signage.Banner("ZENTRA FUEL", Teal, Chalk)
        );
        prop.Sight = Sight.Skyline;
        prop.Block(new Plan(26, 22), -PropBuilder.Footing, 0.04f, Concrete);
        prop.ShopFloor(kiosk, 0, Chalk);
        Trim.Cornice(prop, kiosk, PropBuilder.ShopHeight, Teal);
        prop.Solid(kiosk, PropBuilder.ShopHeight);
        prop.Slab(canopy, 5, 6.4f, Chalk);
        // Grown a little past the canopy, or the strip would be lost in its sides.
        prop.Neon(canopy.Grown(0.05f), 5.2f, 5.5f, Orange);
        prop.Board(brand, new Vector3(0, 6.2f, canopy.Front + 0.2f), 9, Chalk);
        foreach (var x in (ReadOnlySpan<float>)[-5, 5])
        {
            prop.Column(x, canopy.Z, 5, 0.3f, Chalk);
            prop.Block(new Plan(1.6f, 0.8f, x, canopy.Z), 0, 1.9f, Teal);
        }
        return prop.Build(new Vector2(26, 22));
    }

    /// <summary>Two rows of shipping containers, stacked unevenly.</summary>
    public static Prop Containers(PropBuilder prop)
    {
        const float Height = 2.6f;
        prop.Sight = Sight.Skyline;
        foreach (var z in (ReadOnlySpan<float>)[-1.35f, 1.35f])
        {
            // Counts down to tier 0, so each row has a container on the ground, whatever the pick:
            // a 2 gives tiers 2, 1 and 0.
            for (var tier = prop.Random.Next(3); tier >= 0; tier--)
            {
                var (box, paint) = (new Plan(12, 2.4f, Z: z), prop.Random.Pick(Accents));
                // The lowest is sunk 1 into the ground; those above leave a gap of 0.05 over the
                // one below.
                var (bottom, top) = (tier == 0 ? -1 : tier * Height + 0.05f, (tier + 1) * Height);
                prop.Block(box, bottom, top, paint);
                for (var x = -5.9f; x < 6; x += 2.95f)
                    prop.Taper(new Plan(0.3f, 2.6f, x, z), bottom, new Plan(0.3f, 2.6f, x, z), top, paint * 0.7f);
            }
        }
        // Only as high as the ground tier, which is there in both rows whatever is stacked on it.
        prop.Solid(new Plan(12, 5.2f), Height);
        return prop.Build(new Vector2(13, 6));
    }

    public static Prop Fountain(PropBuilder prop)
    {
        var basin = Plan.Circle(8);
        prop.Sight = Sight.Skyline;
        Fountain(prop, basin);
        return prop.Build(basin.Size);
    }

    /// <summary>
    /// Sizes all but the basin's own heights by half its width, and leaves Build to the caller.
    /// </summary>
    public static void Fountain(PropBuilder prop, Plan basin)
    {
        prop.Block(basin, -PropBuilder.Footing, 0.7f, Chalk);
        prop.Lid(basin.Grown(-0.7f), 0.76f, Aqua);
        prop.Solid(basin, 0.7f);
        var (spray, radius) = (Rgba.Hex(0xDCF6FF), basin.Width / 2);
        prop.Turned(basin.At(0.7f), radius, [new(0.16f, 0), new(0.08f, 0.2f), new(0.42f, 0.33f)], 8, Sand);
        // The water starts from the bowl's lip, the last point of the profile above, so keep the
        // two points equal.
        prop.Turned(
            basin.At(0.7f),
            radius,
            [
                new(0.42f, 0.33f),
                new(0.06f, 0.35f),
                new(0.04f, 0.6f),
                new(0.2f, 0.56f),
                new(0.13f, 0.72f),
                new(0, 0.78f),
            ],
            8,
            spray
        );
        foreach (var jet in basin.Scaled(0.7f).Outline(0.7f))
            prop.Turned(jet, radius, [new(0.03f, 0), new(0, 0.3f)], 3, spray);
    }

    /// <summary>
    /// All sizes follow the radius. The hub is 1.27 radii up and a cabin reaches 1.13 below it, so
    /// the lowest clears the stand's ground by 0.14 radii: 2.66 for a radius of 19. The pose ends
    /// at the origin, not at what it was before, so a caller with a pose of its own must set it
    /// again.
    /// </summary>
    public static void BigWheel(PropBuilder prop, Pose stand, float radius)
    {
        const int Cabins = 16;
        var (hub, gauge) = (Vectors.Up * radius * 1.27f, radius / 100);
        prop.Pose = stand;
        foreach (var foot in new Plan(radius * 0.8f, radius * 0.36f).Outline(-0.5f))
        {
            prop.Rod(foot, hub, 2.7f * gauge, Chalk);
            prop.Solid(new Plan(2, 2, foot.X, foot.Z), 3);
        }
        for (var cabin = 0; cabin < Cabins; cabin++)
        {
            // The last cabin's next is spoke 16, a full turn, which closes the rim on spoke 0.
            var (here, next) = (Spoke(cabin), Spoke(cabin + 1));
            prop.Rod(hub, hub + here, gauge, Chalk, sides: 3);
            prop.Rod(hub + here, hub + next, 1.6f * gauge, Pink);
            prop.Rod(hub + here * 0.7f, hub + next * 0.7f, gauge, Aqua, sides: 3);
            prop.Pen(Accents[cabin % Accents.Count])
                .Ellipsoid(hub + here - Vectors.Up * 6 * gauge, new Vector3(7 * gauge), 6, 3);
        }
        prop.Pose = Pose.Origin;

        // Gives the offset from the hub, not a place, so that it can be scaled for the inner ring.
        Vector3 Spoke(int cabin) => Rotations.About(Vectors.Forward, 360f * cabin / Cabins).Rotate(Vectors.Up) * radius;
    }
}
