/*
 * Builds small roadside objects, each around its own origin with the ground at y 0 and the feet
 * sunk below it where they are modelled here. All but Wires choose a Give kind, add their parts
 * and end with Build, and the solids are simple boxes rather than the exact shape. TelegraphPole
 * and Wires are a pair: the wires have no poles of their own and must meet the crossarms of poles
 * placed elsewhere.
 */
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>What stands at the kerb. Arms reach towards +z, over the road.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Height of the crossarm, shared by TelegraphPole and Wires so that the wires end on the arm.
    /// </summary>
    private const float PoleHeight = 8.5f;

    public static Prop StreetLamp(PropBuilder prop)
    {
        var (neck, head) = (Vectors.Up * 8, new Vector3(0, 8.9f, 2.2f));
        prop.GiveWay(Give.Post);
        prop.Pen(Slate).Tube(-Vectors.Up, neck, 0.17f, 0.09f, 4, capped: false);
        prop.Rod(neck, head, 0.07f, Slate, sides: 3);
        // Shifted 0.4 outwards, the box spans z 2.05 to 3.15, so the arm's end at 2.2 is hidden
        // inside it.
        prop.Pen(Chalk).Box(head + Vectors.Forward * 0.4f, new Vector3(0.4f, 0.16f, 1.1f));
        prop.Solid(new Plan(0.25f, 0.25f), neck.Y);
        return prop.Build(Vector2.One);
    }

    /// <summary>An old lantern with a pennant.</summary>
    public static Prop Lantern(PropBuilder prop, Rgba pennant)
    {
        const float Height = 4.6f;
        var glass = new Plan(0.52f, 0.52f);
        prop.GiveWay(Give.Post);
        prop.Pen(Charcoal).Tube(-Vectors.Up, Vectors.Up * Height, 0.15f, 0.06f, 4, capped: false);
        prop.Taper(glass.Scaled(0.4f), Height, glass, Height + 0.6f, Butter);
        // Starts 0.02 below the top of the glass, so the two overlap and leave no gap.
        prop.Taper(glass.Scaled(1.2f), Height + 0.58f, glass.Scaled(0), Height + 0.95f, Charcoal);
        // A thin triangle beside the pole: 0.1 deep at its lower end, widening to 0.7 at the top,
        // where it comes within 0.05 of the pole's axis.
        prop.Taper(
            new Plan(0.03f, 0.1f, Z: 0.4f),
            Height - 1.9f,
            new Plan(0.03f, 0.7f, Z: 0.4f),
            Height - 0.4f,
            pennant
        );
        prop.Solid(new Plan(0.22f, 0.22f), Height);
        return prop.Build(Vector2.One);
    }

    /// <summary>A mast with signals over the road, for traffic that comes from -x.</summary>
    public static Prop TrafficSignal(PropBuilder prop)
    {
        const float Height = 6.8f;
        const float Reach = 7;
        prop.GiveWay(Give.Post);
        prop.Column(0, 0, Height + 0.3f, 0.14f, Charcoal);
        prop.Rod(Vectors.Up * Height, new Vector3(0, Height, Reach), 0.09f, Charcoal);
        var head = new Plan(0.36f, 0.46f, Z: Reach);
        prop.Slab(head, Height - 0.7f, Height + 0.7f, Gold);
        // Listed from the bottom up, with the upper two darkened so that the lowest one reads as
        // lit.
        Rgba[] lamps = [Rgba.Hex(0x4CF08C), Timber * 0.6f, Red * 0.5f];
        // Lamps are 0.28 high with gaps of 0.14, from 6.24 to 7.36, inside the housing's 6.1 to
        // 7.5. Being 0.44 wide against its 0.36, they stick out 0.04 on both x sides, where
        // drivers see them.
        for (var lamp = 0; lamp < lamps.Length; lamp++)
            prop.Neon(
                head with
                {
                    Width = 0.44f,
                    Depth = 0.28f,
                },
                Height - 0.56f + lamp * 0.42f,
                Height - 0.28f + lamp * 0.42f,
                lamps[lamp]
            );
        return prop.Build(Vector2.One);
    }

    public static Prop Bench(PropBuilder prop)
    {
        prop.GiveWay(Give.Bench);
        prop.Block(new Plan(1.9f, 0.55f), 0.4f, 0.48f, Timber);
        prop.Block(new Plan(1.9f, 0.07f, Z: -0.28f), 0.55f, 0.95f, Timber);
        // Each side frame is 0.7 deep at the foot and shrinks to a thin edge at z -0.33, just
        // behind the backrest.
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            prop.Taper(new Plan(0.07f, 0.7f, x), -0.3f, new Plan(0.07f, 0.05f, x, -0.33f), 0.9f, Charcoal);
        prop.Turned(new Vector3(1.7f, 0, 0), 1, [new(0.22f, -0.3f), new(0.3f, 0.85f), new(0, 1)], 5, Green);
        // One box for the bench and the bin beside it, from x -0.95 to 1.95, hence the centre at
        // 0.5.
        prop.Solid(new Plan(2.9f, 0.55f, X: 0.5f), 0.95f);
        return prop.Build(new Vector2(4, 1));
    }

    public static Prop Hydrant(PropBuilder prop)
    {
        prop.GiveWay(Give.Bin);
        prop.Turned(Vector3.Zero, 1, [new(0.15f, -0.3f), new(0.15f, 0.65f), new(0, 0.85f)], 5, Red);
        prop.Rod(new Vector3(-0.25f, 0.5f, 0), new Vector3(0.25f, 0.5f, 0), 0.07f, Red);
        prop.Solid(new Plan(0.5f, 0.35f), 0.85f);
        return prop.Build(Vector2.One / 2);
    }

    public static Prop BusShelter(PropBuilder prop)
    {
        var roof = new Plan(4.6f, 1.7f);
        prop.GiveWay(Give.Sign);
        // The box fills the whole shelter up to the roof, so the space over the bench is solid
        // too.
        prop.Solid(roof, 2.68f);
        prop.Slab(roof, 2.5f, 2.68f, Teal);
        prop.Block(new Plan(4.2f, 0.08f, Z: -0.7f), -0.3f, 2.5f, Powder);
        prop.Block(new Plan(3, 0.5f, Z: -0.4f), 0.42f, 0.5f, Timber);
        // The wall's front face is at z -0.66, so the poster stands 0.04 clear of it, facing the
        // road.
        prop.Sign(prop.Random.Pick(Signage.Posters), new Vector3(0, 1.6f, -0.62f), 3.8f, Vectors.Forward);
        return prop.Build(roof.Size);
    }

    public static Prop TelegraphPole(PropBuilder prop)
    {
        prop.GiveWay(Give.Post);
        prop.Post(0, 0, PoleHeight + 0.6f, 0.15f, Timber);
        prop.Rod(new Vector3(0, PoleHeight, -1.2f), new Vector3(0, PoleHeight, 1.2f), 0.08f, Timber, sides: 3);
        prop.Solid(new Plan(0.26f, 0.26f), PoleHeight);
        return prop.Build(Vector2.One);
    }

    public static Prop MarkerPost(PropBuilder prop)
    {
        prop.GiveWay(Give.Bin);
        prop.Post(0, 0, 0.8f, 0.07f, Chalk, sides: 3);
        prop.Solid(new Plan(0.2f, 0.2f), 1.15f);
        prop.Pen(Orange).Tube(Vectors.Up * 0.8f, Vectors.Up * 1.15f, 0.09f, 0.03f, 3, capped: false);
        return prop.Build(Vector2.One / 4);
    }

    /// <summary>The wires between two telegraph poles, from the foot of the second.</summary>
    public static Prop Wires(PropBuilder prop, Pose first, Pose second)
    {
        foreach (var arm in (ReadOnlySpan<Vector3>)[new(0, PoleHeight, -1), new(0, PoleHeight, 1)])
        {
            // Only the second pole's position is taken off, not its turn, so the points keep the
            // axes of the poses and the prop has to be placed unturned at that pole's foot.
            var (from, to) = (
                first.Moved(arm).Position - second.Position,
                second.Moved(arm).Position - second.Position
            );
            // Lowers the two inner points only, so three straight pieces stand in for a curve:
            // between level poles the heights run 8.5, 7.8, 7.8, 8.5.
            var sag = Vectors.Up * 0.7f;
            ReadOnlySpan<Vector3> wire =
            [
                from,
                Vector3.Lerp(from, to, 0.3f) - sag,
                Vector3.Lerp(from, to, 0.7f) - sag,
                to,
            ];
            for (var i = 1; i < wire.Length; i++)
                prop.Ribbon(wire[i - 1], wire[i], 0, 0.05f, Charcoal);
        }
        // An empty footprint and no solid, since the wires take up no ground.
        return prop.Build(Vector2.Zero);
    }
}
