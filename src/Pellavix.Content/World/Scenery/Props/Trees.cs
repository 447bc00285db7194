/*
 * Builds plants as props. The trees add trunk and leaves in full, then set prop.Sight to Distant
 * and add a few crossed cards that stand for the same tree, so the order of the calls decides
 * which version a shape belongs to. Shrub and Tuft are made of cards alone and leave Sight as it
 * is. Whorls and Frond write the leaves of Conifer and Palm, vertex by vertex, through a Pen.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

public static class Trees
{
    public static readonly Rgba LeafGreen = Rgba.Hex(0x74B040);
    public static readonly Rgba DeepGreen = Rgba.Hex(0x4E9440);
    public static readonly Rgba Blossom = Rgba.Hex(0xC49AEA);
    public static readonly Rgba Autumn = Rgba.Hex(0xF2B53C);
    private static readonly Rgba FrondGreen = Rgba.Hex(0x6DAE3E);
    private static readonly Rgba NeedleGreen = Rgba.Hex(0x428A58);
    private static readonly Rgba PalmBark = Rgba.Hex(0xC4A27A);

    /// <param name="give">How it gives way, if it is young enough to; otherwise it stands like a wall.</param>
    public static Prop Broadleaf(PropBuilder prop, Rgba leaves, Give? give = null)
    {
        if (give is not null)
            prop.GiveWay(give);
        var (radius, fork) = (prop.Random.Range(3.2f, 4), prop.Random.Range(2.6f, 3.4f));
        // With a radius of 3.5 and a fork at 3, the heart is at 5.8 and the crown's lower edge at
        // about 2.8, just below the fork, so trunk and leaves meet.
        var heart = new Vector3(prop.Random.Range(-0.4f, 0.4f), fork + radius * 0.8f, 0);
        prop.Trunk(4, Timber, (-Vectors.Up, 0.45f), (Vectors.Up * fork * 0.6f, 0.26f), (heart, 0.22f));
        var crown = new Vector3(radius, radius * 0.85f, radius);
        prop.Crown(heart, crown, sprigs: 13, leaves);
        // The leaves hang over the pavement and the kerb lane, low enough for the chase view to back into them.
        prop.Screen(heart, crown * 2);
        // A grown tree's trunk is thicker than a wheel, and stops a car; a young one's bends.
        var trunk = give is null ? 0.7f : 0.5f;
        prop.Solid(new Plan(trunk, trunk), fork);
        prop.Sight = Sight.Distant;
        prop.CrossedCards(Cutting.WholeTree, -Vectors.Up / 2, radius * 2.7f, heart.Y + radius * 1.2f, 2, leaves);
        return prop.Build(new Vector2(radius));
    }

    public static Prop Conifer(PropBuilder prop)
    {
        var height = prop.Random.Range(11, 16);
        prop.Trunk(3, Timber * 0.8f, (-Vectors.Up * PropBuilder.Footing, 0.42f), (Vectors.Up * height * 0.6f, 0.1f));
        Whorls(prop, height, count: 5, sides: 6);
        prop.Solid(new Plan(0.7f, 0.7f), height / 2);
        prop.Sight = Sight.Distant;
        // The cards start half a metre under the ground, and 1.04 makes up for it: at a height of
        // 12.5 they are 13 tall and end at 12.5.
        prop.CrossedCards(Cutting.WholeConifer, -Vectors.Up / 2, height * 0.52f, height * 1.04f, 2, NeedleGreen);
        return prop.Build(new Vector2(height * 0.3f));
    }

    public static Prop Palm(PropBuilder prop, float height)
    {
        // Its trunk is thinner than a wheel, and springy.
        prop.GiveWay(Give.Palm);
        // The bend grows with height: the trunk has gone 15% of the lean at 35% of its height and
        // half at 70%, so it has hardly left the foot within the lowest third, which Solid covers.
        var lean = prop.Random.Range(0.03f, 0.12f) * height;
        var (foot, head) = (-Vectors.Up, new Vector3(lean, height, 0));
        prop.Trunk(
            4,
            PalmBark,
            (foot, 0.4f),
            (new(lean * 0.15f, height * 0.35f, 0), 0.24f),
            (new(lean * 0.5f, height * 0.7f, 0), 0.19f),
            (head, 0.21f)
        );
        const int Fronds = 12;
        // Twelve fronds stand 30 degrees apart, so a jitter of 9 each way cannot swap neighbours.
        // Their pitches run -8, 25, 58 and repeat.
        for (var frond = 0; frond < Fronds; frond++)
            Frond(prop, head, 360f * frond / Fronds + prop.Random.Range(-9, 9), pitch: frond % 3 * 33 - 8);
        prop.Solid(new Plan(0.45f, 0.45f), height / 3);

        prop.Sight = Sight.Distant;
        prop.Trunk(3, PalmBark, (foot, 0.34f), (head, 0.22f));
        prop.CrossedCards(Cutting.PalmHead, head - Vectors.Up * 3.2f, 7.4f, 6.4f, 2, FrondGreen);
        return prop.Build(new Vector2(1.5f));
    }

    public static Prop Shrub(PropBuilder prop, Rgba leaves)
    {
        prop.GiveWay(Give.Bush);
        // The cards reach from -0.7 to 1.6, and the Screen box, 2.3 tall around 0.45, spans the
        // same heights.
        prop.CrossedCards(Cutting.Sprig, -Vectors.Up * 0.7f, 2.8f, 2.3f, 3, leaves);
        prop.Solid(new Plan(1.4f, 1.4f), 1.4f);
        // The sprigs spread wider than the stems that a car meets.
        prop.Screen(Vectors.Up * 0.45f, new Vector3(2.4f, 2.3f, 2.4f));
        return prop.Build(new Vector2(1.5f));
    }

    public static Prop Tuft(PropBuilder prop, Rgba blades)
    {
        prop.CrossedCards(Cutting.Tuft, -Vectors.Up * 0.1f, 1.7f, 1.1f, 2, blades);
        return prop.Build(Vector2.One);
    }

    /// <summary>
    /// Stacks cones of boughs that overlap and narrow upwards. With a count of 5, the first has its
    /// rim at 0.1 of the height and its apex at 0.52, the last at 0.74 and 1, so the tree ends at
    /// height; another count would end elsewhere.
    /// </summary>
    private static void Whorls(PropBuilder prop, float height, int count, int sides)
    {
        for (var whorl = 0; whorl < count; whorl++)
        {
            var up = (float)whorl / count;
            var (skirt, radius) = (height * (0.1f + up * 0.8f), height * 0.3f * (1 - up * 0.88f));
            var pen = prop.Pen(NeedleGreen * (0.9f + up * 0.25f), Finish.Foliage);
            var apex = pen.Vertex(
                Vectors.Up * (skirt + height * (0.42f - up * 0.2f)),
                Vectors.Up,
                FoliageTexture.Uv(Cutting.Boughs, 0.5f, 0.5f)
            );
            for (var side = 0; side < sides; side++)
            {
                var outward = Rotations.Yaw(360f * side / sides + whorl * 25).Rotate(Vectors.Forward);
                var uv = FoliageTexture.Uv(Cutting.Boughs, 0.5f + outward.X / 2, 0.5f + outward.Z / 2);
                var here = pen.Vertex(outward * radius + Vectors.Up * skirt, outward + Vectors.Up * 0.6f, uv);
                // Needs the apex to be the cone's first vertex and the rim to follow in order. The
                // index may name a vertex that is added on the next pass, and the last side wraps
                // round to apex + 1.
                pen.Triangle(apex, here, apex + 1 + (side + 1) % sides);
            }
        }
    }

    /// <summary>A strip that leaves the head at <paramref name="pitch"/> degrees above level, and droops.</summary>
    private static void Frond(PropBuilder prop, Vector3 head, float heading, float pitch)
    {
        const int Joints = 3;
        const float JointLength = 2;
        const float Droop = 48;
        var pen = prop.Pen(FrondGreen * (0.88f + pitch / 250), Finish.Foliage);
        var (spine, side) = (head, Rotations.Euler(0, heading, prop.Random.Range(-35, 35)).Rotate(Vectors.Right));
        for (var joint = 0; joint < Joints; joint++)
        {
            // A positive angle points down, so each joint bends 48 degrees further: a pitch of 58
            // gives one length at 58 above level and one at 10 above. The third direction serves
            // the tip's normal.
            var (along, v) = (
                Rotations.Euler(joint * Droop - pitch, heading, 0).Rotate(Vectors.Forward),
                1 - joint / (Joints - 1f)
            );
            var normal = Vectors.Up + along.Flat() * 0.6f;
            var left = pen.Vertex(spine - side, normal, FoliageTexture.Uv(Cutting.Frond, 0, v));
            var right = pen.Vertex(spine + side, normal, FoliageTexture.Uv(Cutting.Frond, 1, v));
            // Two vertices are added per joint, so minus 2 names the pair before; the first joint
            // has none.
            if (joint > 0)
                pen.Quad(left - 2, left, right, right - 2);
            spine += along * JointLength;
        }
    }
}
