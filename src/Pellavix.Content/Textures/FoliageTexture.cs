/*
 * Paints one atlas of cut-out plant and fence shapes and works out where in it each shape lies.
 * Paint walks a list of painters, clears a cell for each to a transparent grey and lets it draw
 * there with a Random of its own. Uv turns a Cutting's number into the same column and row, so the
 * enum and the list must keep one order. The painters layer leaves, discs and polygons through
 * Picture, where opaque paint covers what came before.
 */
using Pellavix.Engine.Rendering;
using static Pellavix.Engine.Maths.Planar;

namespace Pellavix.Content.Textures;

/// <summary>The cells of the foliage atlas, row by row.</summary>
public enum Cutting
{
    /// <summary>
    /// The number is the cell: Cactus, 10, lies in column 10 % 4 = 2 and row 10 / 4 = 2.
    /// </summary>
    Frond,
    Sprig,
    Leaves,
    Boughs,
    WholeTree,
    Bark,
    Pickets,
    Tuft,
    WholeConifer,
    PalmHead,
    Cactus,
}

/// <summary>One atlas of cut-out shapes, all in greys for vertex colours to paint.</summary>
public static class FoliageTexture
{
    private const int Columns = 4;
    private const int Rows = 3;
    private const int CellPixels = 256;
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>From a point of a cell, in 0..1, to the atlas. It keeps off the edge, where mipmaps mix the cells.</summary>
    public static Vector2 Uv(Cutting cutting, float u, float v) =>
        new(
            ((int)cutting % Columns + 0.02f + u * 0.96f) / Columns,
            ((int)cutting / Columns + 0.02f + v * 0.96f) / Rows
        );

    public static Texture Paint()
    {
        var texture = new Texture(Columns * CellPixels, Rows * CellPixels) { Repeats = false, Lasting = true };
        // Nothing checks this order against Cutting; two painters swapped would just show the
        // wrong shapes. The grid has 12 cells for these 11, and a thirteenth painter would draw
        // outside the texture.
        Action<Picture, Random>[] painters =
        [
            Frond,
            Sprig,
            Leaves,
            Boughs,
            WholeTree,
            Bark,
            Pickets,
            Tuft,
            WholeConifer,
            PalmHead,
            Cactus,
        ];
        for (var i = 0; i < painters.Length; i++)
        {
            var cell = Picture.Cell(texture, i % Columns, i / Columns, CellPixels, CellPixels);
            // Filtering mixes the colour of the holes into the edges, so it must not be black.
            cell.Clear(Grey(0.82f) with { A = 0 });
            // Seeding by index repeats the same picture on each call, and a change to one
            // painter's draws leaves the other cells alone.
            painters[i](cell, new Random(i));
        }
        return texture;
    }

    private static void Frond(Picture cell, Random random)
    {
        // Seventeen pairs from the bottom up, so higher leaflets overlap lower ones. The last pair
        // starts at y 0.148, and its tips at 0.018 are still inside the cell.
        for (var y = 0.98f; y > 0.14f; y -= 0.052f)
        {
            var reach = 0.47f * MathF.Sqrt(float.SinPi(y * 0.92f));
            foreach (var side in (int[])[-1, 1])
                cell.Leaf(new(0.5f, y), new(0.5f + side * reach, y - 0.13f), 0.052f, Grey(random.Range(0.76f, 1)));
        }
        // The midrib goes last to cover the leaflets' stalks. It starts below the cell, so its
        // pointed foot is cut off at the edge.
        cell.Leaf(new(0.5f, 1.2f), new(0.5f, 0.02f), 0.09f, Grey(0.95f));
    }

    private static void Sprig(Picture cell, Random random)
    {
        cell.Disc(Centre, 0.25f, Grey(0.74f));
        Scatter(cell, random, Centre, 0.36f, 150, 0.12f);
    }

    private static void Leaves(Picture cell, Random random)
    {
        cell.Clear(Grey(0.74f));
        // A radius of 0.7 comes near the corners, 0.707 away, to cover the whole cell. Picture
        // clips what sticks out, so the neighbours stay untouched.
        Scatter(cell, random, Centre, 0.7f, 700, 0.09f);
    }

    /// <summary>One whorl of a conifer, seen from above.</summary>
    private static void Boughs(Picture cell, Random random)
    {
        foreach (var (reach, light) in ((float, float)[])[(0.48f, 0.95f), (0.39f, 0.82f), (0.28f, 0.68f)])
        {
            // A start below 9 gives 28 leaves in each ring, as 27 steps of 13 make 351.
            for (var angle = random.Range(0, 9); angle < 360; angle += 13)
            {
                var tip = Centre + Direction(angle) * reach * random.Range(0.84f, 1);
                cell.Leaf(Centre, tip, reach * 0.2f, Grey(light * random.Range(0.88f, 1.05f)));
            }
        }
    }

    private static void WholeTree(Picture cell, Random random)
    {
        cell.Polygon(Rgba.Hex(0xB05868), new(0.46f, 1), new(0.48f, 0.5f), new(0.52f, 0.5f), new(0.54f, 1));
        foreach (
            var clump in (Vector2[])
                [new(0.28f, 0.52f), new(0.72f, 0.5f), new(0.5f, 0.55f), new(0.4f, 0.3f), new(0.6f, 0.27f)]
        )
        {
            cell.Disc(clump, 0.21f, Grey(0.72f));
            Scatter(cell, random, clump - new Vector2(0, 0.02f), 0.19f, 90, 0.06f);
        }
    }

    private static void WholeConifer(Picture cell, Random random)
    {
        cell.Rect(0.47f, 0.8f, 0.53f, 1, Rgba.Hex(0xFF8870));
        for (var skirt = 0.88f; skirt > 0.2f; skirt -= 0.15f)
        {
            // Five tiers from the bottom up, each overlapping the one below. The top one, at 0.28,
            // would have its apex at -0.12, hence the limit of 0.02.
            var (apex, half) = (new Vector2(0.5f, MathF.Max(0.02f, skirt - 0.4f)), skirt * 0.52f);
            cell.Polygon(Grey(0.66f), apex, new(0.5f + half * 0.8f, skirt), new(0.5f - half * 0.8f, skirt));
            for (var across = -1f; across <= 1; across += 0.25f)
                cell.Leaf(apex, new(0.5f + across * half, skirt + 0.03f), 0.06f, Grey(random.Range(0.76f, 0.98f)));
        }
    }

    private static void PalmHead(Picture cell, Random random)
    {
        for (var angle = 160; angle <= 380; angle += 31)
        {
            var (bend, light) = (Centre + Direction(angle) * 0.27f, Grey(random.Range(0.8f, 1)));
            cell.Leaf(Centre, bend + Direction(angle) * 0.08f, 0.09f, light);
            // The second leaf starts 0.14 before the first one ends, which hides their pointed
            // ends at the bend.
            cell.Leaf(
                bend - Direction(angle) * 0.06f,
                bend + Direction(angle) * 0.2f + new Vector2(0, 0.14f),
                0.09f,
                light
            );
        }
    }

    private static void Cactus(Picture cell, Random random)
    {
        cell.Polygon(Grey(0.9f), new(0.16f, 0.5f), new(0.16f, 0.6f), new(0.5f, 0.74f), new(0.5f, 0.62f));
        cell.Polygon(Grey(0.9f), new(0.84f, 0.42f), new(0.84f, 0.5f), new(0.5f, 0.64f), new(0.5f, 0.52f));
        foreach (
            var (x, top, bottom) in ((float, float, float)[])
                [(0.5f, 0.12f, 1), (0.18f, 0.36f, 0.58f), (0.82f, 0.26f, 0.48f)]
        )
        {
            cell.Disc(new(x, top), 0.09f, Grey(0.9f));
            cell.Rect(x - 0.09f, top, x + 0.09f, bottom, Grey(0.9f));
        }
    }

    private static void Bark(Picture cell, Random random)
    {
        const float Ring = 1 / 20f;
        for (var y = 0f; y < 1; y += Ring)
            cell.Gradient(0, y, 1, y + Ring, Grey(random.Range(0.9f, 1)), Grey(0.76f));
    }

    private static void Pickets(Picture cell, Random random)
    {
        const float Pitch = 0.096f;
        cell.Rect(0, 0.3f, 1, 0.4f, Grey(0.8f));
        cell.Rect(0, 0.72f, 1, 0.82f, Grey(0.8f));
        // Ten pickets span 0.96, just what Uv shows of a cell. Its cuts at 0.02 and 0.98 leave
        // 0.015 and 0.018 beside the outer pickets, together one normal gap of 0.033, so panels
        // set side by side run on evenly.
        for (var x = 0.035f; x < 0.95f; x += Pitch)
        {
            var right = x + Pitch * 0.66f;
            cell.Polygon(
                Grey(random.Range(0.95f, 1)),
                new(x, 1),
                new(x, 0.14f),
                new((x + right) / 2, 0.04f),
                new(right, 0.14f),
                new(right, 1)
            );
        }
    }

    private static void Tuft(Picture cell, Random random)
    {
        for (var blade = 0; blade < 60; blade++)
        {
            var lean = random.Range(-1, 1);
            // The square of the lean lowers the outer tips, by 0.4 at the sides and 0.1 halfway.
            var tip = new Vector2(0.5f + lean * 0.46f, random.Range(0.05f, 0.45f) + lean * lean * 0.4f);
            cell.Leaf(new(0.5f + lean * 0.14f, 1.05f), tip, 0.05f, Grey(0.7f + blade * 0.005f));
        }
    }

    /// <summary>Leaves that point outwards from the middle, the lightest on top.</summary>
    private static void Scatter(Picture cell, Random random, Vector2 middle, float radius, int count, float length)
    {
        for (var leaf = 0; leaf < count; leaf++)
        {
            var angle = random.Range(0, 360);
            // Without the root the leaves would crowd the middle. With it, a draw of 0.25 lands at
            // half the radius, the circle that holds a quarter of the area.
            var stalk = middle + Direction(angle) * radius * MathF.Sqrt(random.NextSingle());
            var tip = stalk + Direction(angle + random.Range(-50, 50)) * length;
            cell.Leaf(stalk, tip, length * 0.55f, Grey(0.74f + 0.26f * leaf / count));
        }
    }

    private static Rgba Grey(float light) => Rgba.White * light;
}
