/*
 * Builds the props of a race track, with a method for each. A method adds its shapes and signs to
 * the PropBuilder it is given, usually marks with Solid the volume that a car meets, and returns
 * the result of Build. Those that set prop.Sight do so before they add any shape. Storeys returns
 * the height at which the next part starts, and a sign's Aspect turns its width into its height.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>The buildings of the circuit and the drag strip.</summary>
public static class Trackside
{
    private static readonly Sign Chequers = new(SignDesign.Chequers, "", Chalk, Charcoal);
    private static readonly Sign Crowd = new(SignDesign.Crowd, "", Slate, Slate);

    public static Prop Grandstand(PropBuilder prop)
    {
        const int Rows = 7;
        const int Blocks = 4;
        const float BlockWidth = 10;
        const float Tread = 1.5f;
        const float Wall = 1.9f;
        var plan = new Plan(Blocks * BlockWidth, Rows * Tread + 1);
        // Aspect is width over height, so a step is as high as a crowd picture of a block's full
        // width; the pictures are drawn 0.7 narrower and so fit within the step's face.
        var rise = BlockWidth / Crowd.Aspect;
        prop.Sight = Sight.Skyline;
        // Runs to Rows inclusive: row 0 is the front wall with the sponsors, and the seven behind
        // it hold the crowd.
        for (var row = 0; row <= Rows; row++)
        {
            var (front, top) = (plan.Front - row * Tread, Wall + row * rise);
            prop.Block(new Plan(plan.Width, Tread, Z: front - Tread / 2), -PropBuilder.Footing, top, Concrete);
            for (var block = 0; block < Blocks; block++)
            {
                // Each row of the crowd is shifted along, so that the same people do not sit one above another.
                var (x, shift) = (
                    (block + 0.5f) * BlockWidth - plan.Width / 2,
                    row == 0 ? 0 : prop.Random.Range(-0.3f, 0.3f)
                );
                var sign = row == 0 ? Signage.Sponsors[block % Signage.Sponsors.Count] : Crowd;
                // At 9.3 wide, two neighbours that shift towards each other by 0.3 still have 0.1
                // between them.
                var width = BlockWidth - 0.7f;
                prop.Sign(
                    sign,
                    new Vector3(x + shift, top - width / sign.Aspect / 2, front + 0.05f),
                    width,
                    Vectors.Forward
                );
            }
        }
        var eaves = Wall + Rows * rise + 3.5f;
        for (var block = 0; block < Blocks; block++)
        {
            var bay = plan.Grown(1) with { Width = BlockWidth, X = (block + 0.5f) * BlockWidth - plan.Width / 2 };
            prop.Slab(bay, eaves, eaves + 0.4f, block % 2 == 0 ? Red : Chalk);
            prop.Taper(bay, eaves + 0.4f, bay.Scaled(0), eaves + 3.4f, block % 2 == 0 ? Red : Chalk);
            prop.Post(bay.X, -plan.Front, eaves, 0.3f, Chalk);
            prop.Rod(new Vector3(bay.X, eaves - 3, -plan.Front), bay.At(eaves), 0.18f, Chalk);
        }
        prop.Solid(plan, eaves);
        return prop.Build(plan.Grown(1).Size);
    }

    /// <summary>A row of garages under a glazed gallery.</summary>
    public static Prop Pits(PropBuilder prop)
    {
        const int Garages = 6;
        const float GarageWidth = 7.5f;
        const float Deck = 5.4f;
        var plan = new Plan(Garages * GarageWidth, 11);
        prop.Sight = Sight.Skyline;
        prop.Taper(plan, -PropBuilder.Footing, plan, Deck, Chalk);
        prop.Slab(plan.Grown(1), Deck, Deck + 0.4f, Red);
        var roof = prop.Storeys(plan.Grown(-1), Deck + 0.4f, 1, Finish.Glass, Powder);
        prop.Slab(plan.Grown(0.6f), roof, roof + 0.5f, Chalk);
        for (var garage = 0; garage < Garages; garage++)
        {
            // Starts 0.3 below the ground; with the door's 2.7 that reaches 2.4, where the steel
            // panel above begins.
            var door = new Vector3((garage + 0.5f) * GarageWidth - plan.Width / 2, -0.3f, plan.Front + 0.05f);
            var team = Signage.Sponsors[garage % Signage.Sponsors.Count];
            prop.Panel(door, 6, 2.7f, Charcoal);
            prop.Panel(door with { Y = 2.4f }, 6, 1.4f, Steel);
            prop.Sign(team, door with { Y = 4.5f }, 6, Vectors.Forward);
        }
        prop.Solid(plan, Deck);
        return prop.Build(plan.Grown(1).Size);
    }

    public static Prop ControlTower(PropBuilder prop)
    {
        const float Floor = 14;
        var (stem, cab) = (new Plan(5.5f, 5.5f), new Plan(10, 10, Corner: Corner.Cut));
        prop.Sight = Sight.Skyline;
        prop.Taper(stem, -PropBuilder.Footing, stem, Floor - 1, Chalk);
        prop.Slab(cab, Floor - 1.2f, Floor, Red);
        var roof = prop.Storeys(cab.Grown(-0.4f), Floor, 1, Finish.Glass, Aqua);
        prop.Slab(cab.Grown(0.6f), roof, roof + 0.5f, Chalk);
        prop.Rod(cab.At(roof), cab.At(roof + 6), 0.1f, Steel);
        // Pairs a corner with the following one of a slightly larger outline, so the midpoint lies
        // just off the wall and the sign does not sink into it. Up crossed with the edge gives the
        // way the sign faces.
        foreach (var (left, right) in stem.Outline(Floor - 3).Zip(stem.Grown(0.1f).Outline(Floor - 3).Skip(1)))
            prop.Sign(Chequers, (left + right) / 2, stem.Width, Vector3.Cross(Vectors.Up, right - left).Normalized());
        prop.Solid(stem, Floor);
        return prop.Build(cab.Size);
    }

    /// <summary>A bridge along x over a road of the given width, with a name between chequers.</summary>
    public static Prop Gantry(PropBuilder prop, float span, Sign name)
    {
        const float Clearance = 6.5f;
        // Name and both flags share one height and fill the span exactly: with a span of 20 and
        // aspects of 6 and 2, they are 12, 4 and 4 wide, and all 2 high.
        var (nameWidth, flagWidth) = (span * Share(name), span * Share(Chequers));
        var height = nameWidth / name.Aspect;
        prop.Sight = Sight.Skyline;
        prop.Slab(new Plan(span, 1), Clearance - 0.2f, Clearance + height + 0.2f, Charcoal);
        // The value of side serves twice, for the leg's end along x and for the beam's face along
        // z, so the name can be read from both directions.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Half of the leg's own width is added, so its inner face stands at the end of the
            // span: for 20, the leg runs from 10 to 11.2.
            var leg = new Plan(1.2f, 1.6f, side * (span + 1.2f) / 2);
            prop.Block(leg, -2 * PropBuilder.Footing, Clearance + height + 1, Red);
            prop.Solid(leg, Clearance);
            var face = new Vector3(0, Clearance + height / 2, side * 0.55f);
            prop.Sign(name, face, nameWidth, Vectors.Forward * side);
            prop.Sign(Chequers, face with { X = (span - flagWidth) / 2 }, flagWidth, Vectors.Forward * side);
            prop.Sign(Chequers, face with { X = (flagWidth - span) / 2 }, flagWidth, Vectors.Forward * side);
        }
        return prop.Build(Vector2.Zero);

        float Share(Sign sign) => sign.Aspect / (name.Aspect + 2 * Chequers.Aspect);
    }

    public static Prop Hoarding(PropBuilder prop, Sign sponsor)
    {
        const float Width = 10;
        prop.Sight = Sight.Skyline;
        prop.GiveWay(Give.Sign);
        prop.Solid(new Plan(Width, 0.3f), 2.1f + Width / sponsor.Aspect / 2);
        prop.Board(sponsor, Vectors.Up * 2.1f, Width, Chalk);
        prop.Post(-Width / 3, 0, 1.2f, 0.1f, Slate);
        prop.Post(Width / 3, 0, 1.2f, 0.1f, Slate);
        return prop.Build(new Vector2(Width, 0.6f));
    }

    public static Prop Floodlight(PropBuilder prop)
    {
        const float Height = 19;
        prop.Sight = Sight.Skyline;
        prop.Column(0, 0, Height, 0.28f, Steel);
        prop.Slab(new Plan(4.4f, 0.5f), Height, Height + 2, Slate);
        // Gives lamps at -1.4, 0 and 1.4; the limit of 2 lies well clear of both 1.4 and 2.8, so
        // rounding cannot change their number.
        for (var x = -1.4f; x < 2; x += 1.4f)
            prop.Neon(new Plan(1.1f, 0.1f, x, 0.3f), Height + 0.3f, Height + 1.7f, Cream);
        return prop.Build(Vector2.One);
    }

    public static Prop Flag(PropBuilder prop)
    {
        prop.GiveWay(Give.Post);
        prop.Post(0, 0, 7, 0.06f, Chalk, sides: 3);
        prop.Solid(new Plan(0.2f, 0.2f), 7);
        // Both plans start at x = 0, 0.3 wide below and 1.3 above, so the cloth widens away from
        // the pole and keeps one edge on it.
        prop.Taper(new Plan(0.3f, 0.04f, 0.15f), 2, new Plan(1.3f, 0.04f, 0.65f), 6.9f, prop.Random.Pick(Accents));
        return prop.Build(Vector2.One);
    }
}
