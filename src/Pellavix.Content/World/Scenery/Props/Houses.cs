/*
 * Draws a suburban house, the player's villa and a barn, each on a plot centred on the origin with
 * its front towards positive z. The private helpers add shared parts to the same builder, and
 * heights pass upwards: Wing returns the top of its walls, on which the caller sets a roof or
 * another floor. Sight is state on the builder, set to Skyline before the large masses and to
 * Close before the details, so moving a call past such a line changes how its part is treated.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

public static class Houses
{
    public static readonly Plan Garden = new(24, 28);

    /// <summary>The plot of the player's house. Its gateway is in the middle of the front.</summary>
    public static readonly Plan VillaPlot = new(46, 40);
    /// <summary>
    /// Both the drive and the gap in the garden wall are cut to this, so they stay in line.
    /// </summary>
    public const float GatewayWidth = 7;

    /// <summary>
    /// Terracotta is in twice, so an even pick gives it to half of the houses.
    /// </summary>
    private static readonly Rgba[] Roofs = [Terracotta, Terracotta, Slate, Rgba.Hex(0x9A6450)];

    public static Prop House(PropBuilder prop)
    {
        var (wall, tiles, hip) = (prop.Random.Pick(Pastels), prop.Random.Pick(Roofs), prop.Random.Pick([0, 0.9f]));
        var side = prop.Random.Chance(0.5f) ? 1 : -1;
        var body = new Plan(prop.Random.Range(10, 13), prop.Random.Pick([9.5f, 13]), side * 4, -3);
        // Its half width of 3 sets it flush against the body's side: with side 1 and a body 12
        // wide, the body spans x -2 to 10 and the garage -8 to -2. Its front stands 1 ahead of the
        // body's.
        var garage = new Plan(6, 8, body.X - side * (body.Width / 2 + 3), body.Front - 3);

        prop.Sight = Sight.Skyline;
        var eaves = Wing(prop, body, prop.Random.Next(1, 3), Finish.Clapboard, wall);
        prop.PitchedRoof(body, eaves, rise: 2.8f, hip, tiles, wall);
        Garage(prop, garage, wall, tiles, hip);

        prop.Sight = Sight.Close;
        // The chimney starts at the eaves, hidden in the roof, and ends 0.8 above the roof's rise
        // of 2.8.
        prop.Block(new Plan(0.9f, 0.9f, body.X + side * 3, body.Z - 1), eaves, eaves + 3.6f, Terracotta);
        Porch(prop, body, tiles);
        Drive(prop, garage.X, garage.Front, Garden.Front, width: 5);
        // The fence or hedge runs from the body's corner of the plot to where garage and body
        // meet, which leaves the drive open: from x 12 to -2 in the example above, with the drive
        // from -7.5 to -2.5.
        var (corner, gatepost) = (new Vector3(side * Garden.Width / 2, 0, Garden.Front - 0.5f), garage.X + side * 3);
        if (prop.Random.Chance(0.3f))
            prop.Hedge(
                new Plan(MathF.Abs(corner.X - gatepost), 1, (corner.X + gatepost) / 2, corner.Z),
                1.2f,
                Trees.DeepGreen
            );
        else
            prop.Pickets(corner, corner with { X = gatepost }, Chalk);
        prop.Pickets(corner, corner with { Z = body.Z }, Chalk);
        foreach (var x in (ReadOnlySpan<float>)[-3.6f, 3.6f])
            prop.CrossedCards(
                Cutting.Sprig,
                new Vector3(body.X + x, -0.5f, body.Front + 1.2f),
                2.6f,
                2.1f,
                2,
                prop.Random.Pick([Pink, Trees.LeafGreen, Trees.DeepGreen])
            );
        return prop.Build(Garden.Size);
    }

    /// <summary>The player's house: white terraces and a pool behind a wall, with room to turn a car.</summary>
    public static Prop Villa(PropBuilder prop)
    {
        var (lower, upper, garage) = (new Plan(22, 11, 7, -12), new Plan(16, 10, 6, -11), new Plan(12, 10, -11, -12));
        prop.Sight = Sight.Skyline;
        var terrace = Wing(prop, lower, 1, Finish.Ribbons, Chalk);
        prop.Slab(lower.Grown(1.5f), terrace, terrace + 0.4f, Chalk);
        // The upper floor stands on the slab's top, so both use the same 0.4.
        var eaves = prop.Storeys(upper, terrace + 0.4f, 1, Finish.Balconies, Chalk);
        prop.PitchedRoof(upper.Grown(0.8f), eaves, rise: 2.4f, hip: 1, Terracotta, Chalk);
        Garage(prop, garage, Chalk, Terracotta, hip: 1);
        GardenWall(prop);

        prop.Sight = Sight.Close;
        prop.Panel(new Vector3(2, 0, lower.Front + 0.05f), 2.2f, 2.9f, Timber);
        Drive(prop, 0, 5, VillaPlot.Front, GatewayWidth);
        // The yard before the garage spans x -17 to 5 and meets the drive at z 5. Both have the
        // same top, so they abut rather than overlap.
        Drive(prop, -6, garage.Front, 5, width: 22);
        var pool = new Plan(10, 6, 14, 3);
        prop.Block(pool.Grown(1.2f), -0.5f, 0.08f, Cream);
        // The water lies just above its surround, whose top at 0.08 would otherwise cover it.
        prop.Lid(pool, 0.12f, Aqua);
        return prop.Build(VillaPlot.Size);
    }

    public static Prop Barn(PropBuilder prop)
    {
        var (barn, silo, boards) = (new Plan(12, 18, -3), Plan.Circle(2.8f, 6.5f, -3), Red * 0.8f);
        prop.Sight = Sight.Skyline;
        prop.Block(barn, -2 * PropBuilder.Footing, 6, boards);
        prop.PitchedRoof(barn, 6, rise: 4.5f, hip: 0, Steel, boards);
        prop.Panel(new Vector3(barn.X, -1, barn.Front + 0.05f), 5.4f, 5.6f, Chalk);
        // Smaller than the white panel and just in front of it, which leaves a white border 0.4
        // wide at the sides and top.
        prop.Panel(new Vector3(barn.X, -1, barn.Front + 0.1f), 4.6f, 5.2f, boards * 0.6f);
        prop.Turned(silo.At(0), 1, [new(2.8f, -3), new(2.8f, 13), new(2, 14.8f), new(0, 15.6f)], 8, Steel);
        prop.Solid(barn, 6);
        prop.Solid(silo, 13);
        return prop.Build(new Vector2(20));
    }

    /// <summary>
    /// Adds a plinth and storeys that block both the view and cars up to the top of the walls, and
    /// returns that height. The roof is left to the caller.
    /// </summary>
    private static float Wing(PropBuilder prop, Plan plan, int storeys, Finish facade, Rgba wall)
    {
        prop.Taper(plan, -PropBuilder.Footing, plan, 0.2f, Concrete);
        var top = prop.Storeys(plan, 0.2f, storeys, facade, wall);
        prop.BlockView(plan, top);
        prop.Solid(plan, top);
        return top;
    }

    private static void Garage(PropBuilder prop, Plan plan, Rgba wall, Rgba tiles, float hip)
    {
        const float Eaves = 3.1f;
        prop.Taper(plan, -PropBuilder.Footing, plan, Eaves, wall);
        prop.PitchedRoof(plan, Eaves, rise: 1.7f, hip, tiles, wall);
        prop.Solid(plan, Eaves);
        // The door changes colour on a white wall, where a white one would not show.
        prop.Panel(
            new Vector3(plan.X, -0.3f, plan.Front + 0.05f),
            plan.Width - 1.4f,
            2.7f,
            wall == Chalk ? Timber : Chalk
        );
    }

    private static void Porch(PropBuilder prop, Plan body, Rgba tiles)
    {
        var porch = new Plan(3.6f, 2.2f, body.X, body.Front + 1.1f);
        prop.Panel(new Vector3(body.X, 0, body.Front + 0.04f), 3, 2.9f, Chalk);
        prop.Panel(new Vector3(body.X, 0, body.Front + 0.08f), 1.2f, 2.4f, prop.Random.Pick(Accents));
        prop.Slab(porch, 2.75f, 2.95f, Chalk);
        // The roof narrows to a point on the house wall. Its height is that of Ridge below, so
        // change both together.
        prop.Taper(porch, 2.95f, porch with { Width = 0, Depth = 0, Z = body.Front }, 3.7f, tiles);
        foreach (var x in (ReadOnlySpan<float>)[-1.6f, 1.6f])
            prop.Post(body.X + x, porch.Front - 0.2f, 2.75f, 0.1f, Chalk, sides: 3);
        // Its posts are too thin to stop a car, but a view backed in under the roof would cut them open.
        const float Ridge = 3.7f;
        prop.Screen(porch.At(Ridge / 2), new Vector3(porch.Width, Ridge, porch.Depth));
    }

    /// <summary>
    /// Needs from to be less than to, as their difference is the depth. The top is 0.04 up, to show
    /// above the ground.
    /// </summary>
    private static void Drive(PropBuilder prop, float x, float from, float to, float width) =>
        prop.Block(new Plan(width, to - from, x, (from + to) / 2), -0.5f, 0.04f, Concrete);

    private static void GardenWall(PropBuilder prop)
    {
        const float Height = 1.5f;
        const float Thickness = 0.5f;
        // The walls' centre lines lie 0.5 inside the plot, at x 22.5 either way. Each front wing
        // is 39 / 2 - 0.5 = 19 long with its centre at 13, so it runs from 3.5 to 22.5 and leaves
        // the gateway 7 wide.
        var (plot, wing) = (VillaPlot.Grown(-Thickness), (VillaPlot.Width - GatewayWidth) / 2 - Thickness);
        Wall(new Plan(plot.Width, Thickness, Z: -plot.Front), Height);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Wall(new Plan(Thickness, plot.Depth, side * plot.Width / 2), Height);
            Wall(new Plan(wing, Thickness, side * (plot.Width - wing) / 2, plot.Front), Height);
            // The 0.98 sets the post's inner face 0.01 beyond the wing's end, so that the two do
            // not share a plane.
            Wall(new Plan(1, 1, side * (GatewayWidth + 0.98f) / 2, plot.Front), Height + 1);
        }

        void Wall(Plan plan, float top)
        {
            prop.Taper(plan, -PropBuilder.Footing, plan, top, Chalk);
            prop.Block(plan.Grown(0.08f), top, top + 0.15f, Terracotta);
            prop.Solid(plan, top);
        }
    }
}
