/*
 * Builds a themed hotel from a name and a method that draws its theme. Build sets the sight, runs
 * the theme on the PropBuilder and then finishes the prop, so a theme only adds parts and must not
 * finish it itself. Themes lay those parts at fixed coordinates and share Rooms, Hall, Entrance
 * and Turret; the name goes up through Rooms, Entrance or both. Heights flow upwards: Hall returns
 * its roof height, and whatever stands on the roof starts from there.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>The themed hotels of the boulevard. Each fits <see cref="Grounds"/>.</summary>
public static class Resorts
{
    /// <summary>
    /// Centred on the origin, so parts have x from -42 to 42 and z from -32 to 32 to stand in, with
    /// the entrances towards +z. Moving a part in a theme means checking it against these limits.
    /// </summary>
    public static readonly Plan Grounds = new(84, 64);

    public sealed record Resort(Sign Name, Action<PropBuilder, Sign> Theme);

    /// <summary>
    /// The themes are only stored here and run later, from Build, so they may use Gilt and Onion
    /// although those are initialised after this list.
    /// </summary>
    public static readonly IReadOnlyList<Resort> All =
    [
        new(Signage.Marquee("SUNSTONE\nHOTEL & CASINO", Navy, Gold), Pyramid),
        new(Signage.Marquee("CROWNKEEP\nFEAST & JOUST", Blue, Chalk), Castle),
        new(Signage.Marquee("AURELIO\nRESORT & SPA", Charcoal, Gold), GoldenWings),
        new(Signage.Marquee("BIG TOPAZ\nSHOWS NIGHTLY", Red, Butter), Circus),
        new(Signage.Marquee("MIRAZAR\nPALACE HOTEL", Plum, Aqua), Palace),
        new(Signage.Marquee("SKYLARK\nDINE IN THE SKY", Navy, Pink), Needle),
        new(Signage.Marquee("LAURELIA\nHOTEL & BATHS", Green, Butter), Temple),
        new(Signage.Marquee("WHIRLIGIG\nRIDE THE WHEEL", Plum, Pink), Fairground),
    ];

    private static readonly Rgba Gilt = Rgba.Hex(0xFFB848);
    /// <summary>
    /// Radius and height pairs, multiplied by the size given to Turned. At size 11, the Palace dome
    /// starts 8.8 in radius, swells to 11 at 4.95 up and closes to a point at 22.
    /// </summary>
    private static readonly Vector2[] Onion =
    [
        new(0.8f, 0),
        new(1, 0.45f),
        new(0.85f, 0.9f),
        new(0.3f, 1.35f),
        new(0, 2),
    ];

    public static Prop Build(PropBuilder prop, Resort resort)
    {
        prop.Sight = Sight.Skyline;
        resort.Theme(prop, resort.Name);
        return prop.Build(Grounds.Size);
    }

    private static void Pyramid(PropBuilder prop, Sign name)
    {
        var (foot, cap) = (new Plan(62, 62), new Plan(10, 10));
        prop.Block(foot, -PropBuilder.Footing, 3, Sand);
        prop.Solid(foot, 3);
        prop.Taper(foot, 3, cap, 46, Gilt, Finish.Glass);
        // Both plans are squares, so their outlines pair corner with corner and each rod runs up
        // one edge of the glass.
        foreach (var (bottom, top) in foot.Outline(3).Zip(cap.Outline(46)))
            prop.Rod(bottom, top, 0.7f, Chalk);
        // The tip loses 10 of width in 8 of height, close to the 52 in 43 of the glass below, so
        // the slope seems to run on to the point.
        prop.Taper(cap, 46, cap.Scaled(0), 54, Chalk);
        Entrance(prop, new Plan(24, 12, Z: 25), name, Sand);
        foreach (var x in (ReadOnlySpan<float>)[-37, 37])
        {
            var obelisk = new Plan(4.4f, 4.4f, x, 26);
            prop.Taper(obelisk, -PropBuilder.Footing, obelisk.Scaled(0.55f), 26, Sand);
            prop.Taper(obelisk.Scaled(0.55f), 26, obelisk.Scaled(0), 29, Gold);
            prop.Solid(obelisk, 26);
        }
    }

    private static void Castle(PropBuilder prop, Sign name)
    {
        Rooms(prop, new Plan(70, 16, Z: -22), 14, Finish.Stucco, Cream, name);
        var keep = new Plan(56, 28, Z: 10);
        var ramparts = Hall(prop, keep, 3, Finish.Stucco, Sand);
        // Thirteen merlons, 2 wide with gaps of 1.5. The step of 3.5 is exact in a float, so x
        // does reach 21 and the row stays symmetrical.
        for (var x = -21f; x <= 21; x += 3.5f)
            prop.Block(new Plan(2, 1, x, keep.Front), ramparts, ramparts + 1.6f, Chalk);
        Entrance(prop, new Plan(18, 8, Z: 27), name, Blue);
        (float X, float Z, float Height)[] turrets =
        [
            (-28, 24, 20),
            (28, 24, 20),
            (-15, 12, 30),
            (15, 12, 27),
            (0, 4, 40),
        ];
        // The roof starts where the turret ends and rises 13 more, so the middle one peaks at 53.
        // The sign of x picks its colour.
        foreach (var (x, z, height) in turrets)
        {
            Turret(prop, Plan.Circle(4, x, z), height, Chalk);
            prop.Turned(
                new Vector3(x, height, z),
                1,
                [new(5.4f, 0), new(2, 5.5f), new(0, 13)],
                8,
                x > 0 ? Red
                    : x < 0 ? Blue
                    : Gold
            );
        }
    }

    private static void GoldenWings(PropBuilder prop, Sign name)
    {
        Rooms(prop, new Plan(32, 20, Z: -18), 28, Finish.Glass, Gilt, name);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The pose moves and turns what is added after it, so the wing is planned around the
            // origin. It has to go back to Origin after the loop, or the entrance and fountain
            // would land in the second wing's frame.
            prop.Pose = new Pose(new Vector3(side * 25, 0, -11), side * -30);
            Hall(prop, new Plan(28, 16), 23, Finish.Glass, Gilt);
        }
        prop.Pose = Pose.Origin;
        Entrance(prop, new Plan(26, 18, Z: 1), name, Chalk);
        Landmarks.Fountain(prop, Plan.Circle(9, z: 22));
    }

    private static void Circus(PropBuilder prop, Sign name)
    {
        Rooms(prop, new Plan(60, 14, Z: -24), 16, Finish.Balconies, Rose, name);
        foreach (
            var tent in (ReadOnlySpan<Plan>)[Plan.Circle(20, z: 6), Plan.Circle(10, -30, 18), Plan.Circle(10, 30, 18)]
        )
        {
            // Both heights grow with the tent: one 40 wide has eaves at 7 and a peak at 27, one 20
            // wide has them at 5 and 15.
            var (eaves, peak) = (tent.Width * 0.1f + 3, tent.Width * 0.6f + 3);
            prop.ShopFloor(tent.Grown(-1), 0, Red);
            prop.Taper(tent.Grown(-1), PropBuilder.ShopHeight, tent.Grown(-1), eaves, Red);
            prop.StripedCone(tent, eaves, peak, tent.X == 0 ? Red : Blue);
            prop.Neon(tent, eaves - 0.5f, eaves, Gold);
            // Starts 1 below the peak, so that its foot is sunk in the cone rather than balanced
            // on the point.
            prop.Turned(tent.At(peak - 1), 1.2f, Onion, 6, Gold);
            prop.Solid(tent.Grown(-1), eaves);
        }
    }

    private static void Palace(PropBuilder prop, Sign name)
    {
        Rooms(prop, new Plan(44, 18, Z: -22, Corner: Corner.Cut), 20, Finish.Piers, Peach, name);
        var roof = Hall(prop, new Plan(52, 30, Z: 6), 2, Finish.Piers, Chalk);
        prop.Turned(new Vector3(0, roof, 8), 11, Onion, 10, Teal);
        Entrance(prop, new Plan(20, 9, Z: 25), name, Plum);
        foreach (var x in (ReadOnlySpan<float>)[-34, -24, 24, 34])
        {
            // The distance from the middle sets both place and height: at 24 a minaret is 24 high
            // at z 24.8, at 34 it is 34 high and further back, at z 11.8.
            var minaret = Plan.Circle(2, x, 56 - MathF.Abs(x) * 1.3f);
            Turret(prop, minaret, MathF.Abs(x), Chalk);
            prop.Turned(minaret.At(MathF.Abs(x)), 3, Onion, 8, Gold);
        }
    }

    private static void Needle(PropBuilder prop, Sign name)
    {
        const float Deck = 135;
        Rooms(prop, new Plan(40, 20, -18, -18), 12, Finish.Ribbons, Chalk, name);
        Entrance(prop, new Plan(30, 22, -16, 6), name, Navy);
        var pod = Plan.Circle(15, 22, 8);
        // The shaft narrows to 3.2 at 85, then flares to 15 at Deck, where the two glass storeys
        // begin. Its foot goes 2 below ground.
        prop.Turned(
            pod.At(0),
            1,
            [new(11, -2), new(5.5f, 30), new(3.2f, 85), new(4.5f, Deck - 10), new(15, Deck)],
            8,
            Chalk
        );
        // Solid only around the foot of the shaft, up to 20; the pod far above adds none here.
        prop.Solid(pod.Scaled(0.68f), 20);
        var roof = prop.Storeys(pod, Deck, 2, Finish.Glass, Aqua);
        prop.Neon(pod.Grown(0.3f), Deck - 1, Deck + 0.5f, Pink);
        prop.Turned(pod.At(roof), 1, [new(17, 0), new(5, 5), new(1.2f, 9), new(0, 42)], 12, Chalk);
    }

    private static void Temple(PropBuilder prop, Sign name)
    {
        const float Eaves = 14;
        Rooms(prop, new Plan(76, 16, Z: -23), 18, Finish.Piers, Chalk, name);
        Hall(prop, new Plan(30, 26, Z: -2), 3, Finish.Stucco, Cream);
        var portico = new Plan(36, 37, Z: 5);
        // Seven columns, from -16.5 to 16.5; the limit of 17 lies just past the last one.
        for (var x = -16.5f; x < 17; x += 5.5f)
            prop.Column(x, portico.Front - 1.5f, Eaves, 1, Chalk);
        prop.Slab(portico, Eaves, Eaves + 2, Chalk);
        prop.Neon(portico.Grown(0.1f), Eaves + 0.6f, Eaves + 1.2f, Gold);
        prop.PitchedRoof(portico, Eaves + 2.2f, rise: 7, hip: 0, Terracotta, Cream);
        Landmarks.Fountain(prop, Plan.Circle(8, -31, 20));
        Landmarks.Fountain(prop, Plan.Circle(8, 31, 20));
    }

    private static void Fairground(PropBuilder prop, Sign name)
    {
        Entrance(prop, new Plan(28, 12, Z: 24), name, Plum);
        // Turned well away from the road, so that it shows its face to those who drive along it.
        Landmarks.BigWheel(prop, new Pose(new Vector3(0, 0, -6), 50), radius: 33);
    }

    /// <summary>A slab of rooms, ringed with light under the hotel's name.</summary>
    private static void Rooms(PropBuilder prop, Plan plan, int storeys, Finish facade, Rgba colour, Sign name)
    {
        const float NameWidth = 20;
        var roof = Hall(prop, plan, storeys, facade, colour);
        prop.Neon(plan.Grown(0.6f), roof - 0.9f, roof + 0.3f, name.Ink);
        // Ribs of light up the walls, one at every corner and a pair on each face.
        foreach (var rib in plan.Outline(0).Concat((plan with { Width = plan.Width / 3 }).Outline(0)))
            prop.Neon(new Plan(1.2f, 1.2f, rib.X, rib.Z), PropBuilder.ShopHeight, roof, name.Ink);
        // Width over aspect is the sign's height, and half of it lifts the centre so that the
        // lower edge rests on the roof. At an aspect of 4 the sign is 5 high, centred 2.5 up.
        prop.Board(name, plan.At(roof + NameWidth / name.Aspect / 2), NameWidth, Gold);
    }

    /// <summary>
    /// Returns the height above the cornice, for parts that stand on the roof, while the solid and
    /// the view block stop at the top of the walls.
    /// </summary>
    private static float Hall(PropBuilder prop, Plan plan, int storeys, Finish facade, Rgba colour)
    {
        prop.ShopFloor(plan, 0, colour);
        var top = prop.Storeys(plan, PropBuilder.ShopHeight, storeys, facade, colour);
        prop.BlockView(plan, top);
        prop.Solid(plan, top);
        return Trim.Cornice(prop, plan, top, Chalk);
    }

    private static void Entrance(PropBuilder prop, Plan plan, Sign name, Rgba colour)
    {
        prop.ShopFloor(plan, 1, Gold);
        prop.Slab(plan.Grown(1), 4, 7, colour);
        // The bands stand 0.1 outside the canopy, or they would be buried in its faces; the board
        // hangs further out still.
        prop.Neon(plan.Grown(1.1f), 4.2f, 4.7f, name.Ink);
        prop.Neon(plan.Grown(1.1f), 6.3f, 6.8f, Gold);
        prop.Board(name, new Vector3(plan.X, 8, plan.Front + 1.4f), 11, Gold);
        prop.Solid(plan, 7);
    }

    private static void Turret(PropBuilder prop, Plan plan, float height, Rgba colour)
    {
        var radius = plan.Width / 2;
        prop.Turned(
            plan.At(0),
            1,
            [
                new(radius, -PropBuilder.Footing),
                new(radius * 0.9f, height - 3),
                new(radius * 1.25f, height - 2),
                new(radius * 1.25f, height),
            ],
            8,
            colour
        );
        // Rings stop short of the flare, which begins 3 below the top: a turret 20 high gets them
        // at 4 and 10 only, as 16 is not below 16.
        for (var y = 4f; y < height - 4; y += 6)
            prop.Neon(plan.Grown(0.1f), y, y + 0.6f, Gold);
        prop.Solid(plan, height);
    }
}
