/*
 * Draws a pier, a parasol, a lifeguard's hut, surfboards and a sailboat. Each method adds its
 * shapes about a foot at the origin to the builder it is given, and ends by handing Build the size
 * of its ground. Solids are given apart from what is drawn, so a change to one needs a matching
 * change to the other. Colours come from the builder's Random, so the order of the picks counts.
 */
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

public static class Beach
{
    /// <summary>
    /// The stalls stand at fixed z from -20 to 40 while the wheel keeps to the far end, so a much
    /// shorter deck would bring them together.
    /// </summary>
    public static readonly Plan PierDeck = new(16, 150);

    /// <summary>A pleasure pier, closed to cars, with its gate at the front and its deck at the height of its foot.</summary>
    public static Prop Pier(PropBuilder prop)
    {
        const float SeaBed = -8;
        var (deck, gate) = (PierDeck, new Vector3(0, 0, PierDeck.Front));
        prop.Sight = Sight.Skyline;
        prop.Slab(deck, -0.6f, 0.1f, Timber * 1.25f);
        // One box from the sea bed to just over the rails: its centre is at -3.3 and it is 9.4
        // high, so it spans -8 to 1.4.
        prop.Solid(Vectors.Up * (SeaBed + 1.4f) / 2, new Vector3(deck.Width, 1.4f - SeaBed, deck.Depth));
        foreach (var x in (ReadOnlySpan<float>)[-deck.Width / 2, deck.Width / 2])
        {
            for (var z = -deck.Front; z < deck.Front; z += 10)
                prop.Rod(new Vector3(x, SeaBed, z), new Vector3(x, 1.3f, z), 0.3f, Timber);
            // The minus binds before the with, so Z changes sign but X does not, and the rail
            // keeps to its own side.
            prop.Ribbon(gate with { X = x }, -gate with { X = x }, 0.9f, 1.15f, Chalk);
            prop.Block(new Plan(1.4f, 1.4f, x, gate.Z), -2, 8, Chalk);
        }
        prop.Pickets(gate with { X = -deck.Width / 2 }, gate with { X = deck.Width / 2 }, Chalk);
        prop.Board(Signage.Banner("SUNSET PIER", Blue, Butter), gate with { Y = 6.3f }, deck.Width - 2, Chalk);
        for (var z = -20; z <= 40; z += 20)
        {
            var stall = Plan.Circle(3.5f, 3, z);
            prop.Taper(stall.Grown(-0.7f), 0, stall.Grown(-0.7f), 3, Cream);
            prop.StripedCone(stall, 3, 6, prop.Random.Pick(Accents));
        }
        Landmarks.BigWheel(prop, new Pose(new Vector3(0, 0, 22 - deck.Front), 55), radius: 19);
        return prop.Build(deck.Size);
    }

    public static Prop Parasol(PropBuilder prop)
    {
        prop.GiveWay(Give.Bin);
        prop.Post(0, 0, 2.4f, 0.04f, Chalk, sides: 3);
        prop.Solid(new Plan(0.3f, 0.3f), 2.8f);
        prop.StripedCone(Plan.Circle(1.7f), 2.1f, 2.8f, prop.Random.Pick(Accents));
        prop.Block(new Plan(0.8f, 2, 1, 0.6f), -0.4f, 0.22f, prop.Random.Pick(Accents));
        return prop.Build(new Vector2(4));
    }

    public static Prop LifeguardHut(PropBuilder prop)
    {
        const float Deck = 2.2f;
        var (cabin, paint) = (new Plan(3.2f, 3.2f), prop.Random.Pick([Aqua, Butter, Rose]));
        prop.Sight = Sight.Skyline;
        foreach (var stilt in cabin.Outline(0))
            prop.Post(stilt.X, stilt.Z, Deck, 0.13f, Chalk);
        prop.Slab(cabin.Grown(0.9f), Deck, Deck + 0.2f, Chalk);
        var eaves = prop.Storeys(cabin, Deck, 1, Finish.Clapboard, paint);
        prop.PitchedRoof(cabin, eaves, rise: 1, hip: 1, Red, paint);
        // The foot is sunk half a metre into the ground. The head ends inside the deck's slab,
        // which reaches out to z 2.5.
        var (foot, head) = (new Vector3(0, -0.5f, 7), new Vector3(0, Deck + 0.1f, 2.3f));
        prop.Taper(new Plan(1.3f, 0.6f, Z: foot.Z), foot.Y, new Plan(1.3f, 0.6f, Z: head.Z), head.Y, Chalk);
        // The cabin and the ramp up to it are as solid as they look: a car neither drives through them nor does the
        // view that follows it see through them from inside.
        prop.Solid(cabin, eaves + 1);
        var ramp = head - foot;
        // The drawn ramp is 0.6 deep measured level, so it is thinner square to its slope: 0.6 *
        // 2.8 / 5.47, about 0.31.
        var thickness = 0.6f * ramp.Y / ramp.Length();
        prop.Solid(new Pose((foot + head) / 2, Rotations.Looking(ramp)), new Vector3(1.3f, thickness, ramp.Length()));
        return prop.Build(new Vector2(5, 14));
    }

    public static Prop Surfboards(PropBuilder prop)
    {
        prop.GiveWay(Give.Bin);
        prop.Solid(new Plan(2.6f, 0.3f), 2.2f);
        // Three boards, at -0.9, 0 and 0.9; the bound of 1 leaves room for rounding.
        for (var x = -0.9f; x < 1; x += 0.9f)
            prop.Pen(prop.Random.Pick(Accents))
                .Ellipsoid(new Vector3(x, 0.8f, 0), new Vector3(0.36f, 1.4f, 0.06f), 4, 4);
        return prop.Build(new Vector2(3, 1));
    }

    public static Prop Sailboat(PropBuilder prop)
    {
        var (deck, sail) = (new Plan(9, 2.8f, Corner: Corner.Cut), new Plan(4.4f, 0.1f, -1.7f));
        prop.Sight = Sight.Skyline;
        prop.Taper(deck.Scaled(0.7f), -0.4f, deck, 0.9f, prop.Random.Pick([Chalk, Navy, Red]));
        prop.Lid(deck, 0.9f, Sand);
        // The sail's foot runs from x -3.9 to 0.5 and its tip is at 0.5, so that edge stands
        // upright, as along a mast.
        prop.Taper(sail, 1.6f, new Plan(0, 0, 0.5f), 12, Chalk);
        prop.Taper(sail with { Width = 3.4f, X = 2.6f }, 1, new Plan(0, 0, 0.7f), 10.5f, prop.Random.Pick(Accents));
        return prop.Build(deck.Size);
    }
}
