/*
 * Paints two square, tiling sheets over a ground of ink. A design function gets a centre, makes
 * its random choices at once and returns an action that draws the shape at a given shift; Scatter
 * calls the design once per grid cell and the action nine times, so the copies match across the
 * edges. Later shapes cover earlier ones, so the order of the passes is the order of the layers.
 * The seeds are fixed and a sheet's random choices come from one sequence, so one draw more or
 * fewer changes all that follow.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Textures;

/// <summary>Paint jobs made of flat shapes. What runs off one edge is drawn again at the other, so they tile.</summary>
internal static class Collages
{
    private const int Size = 768;

    private static readonly Rgba Ink = Rgba.Hex(0x16161C);
    private static readonly int[] ShardColours = [0xFF3D7F, 0x16C8D8, 0xFFC61E, 0x5A2BC8, 0xF6F4EE, 0x1A1C3A, 0xFF7A22];
    private static readonly int[] StickerColours =
    [
        0xFF4040,
        0xFFD420,
        0x38C8FF,
        0x6EDC3C,
        0xFF78C0,
        0xFF9424,
        0xFFFFFF,
        0xB48CFF,
    ];
    private static readonly string[] Slogans =
    [
        "TURBO",
        "DRIFT",
        "ZOOM!",
        "NITRO",
        "GO!",
        "LOW",
        "BOOST",
        "RACE",
        "APEX",
        "WOW",
        "V8",
        "FAST",
    ];

    public static Texture Shards()
    {
        var (picture, random) = (Inked(), new Random(4));
        Scatter(random, 7, centre => Shard(centre, 0.3f));
        Scatter(random, 5, centre => Shard(centre, 0.13f));
        Scatter(
            random,
            3,
            centre =>
            {
                var (outer, inner) = (Pick(random, ShardColours), Pick(random, ShardColours));
                return shift =>
                {
                    picture.Disc(centre + shift, 0.05f, outer);
                    picture.Disc(centre + shift, 0.028f, inner);
                };
            }
        );
        return picture.Texture;

        Action<Vector2> Shard(Vector2 centre, float reach)
        {
            // The narrow range of turns makes the shards lean roughly one way. With a reach of
            // 0.3, the tip lies 0.3 ahead of the centre and the tail 0.3 behind, pushed aside by
            // 0.06 to 0.15.
            var (colour, turn) = (Pick(random, ShardColours), random.Range(-0.9f, -0.3f));
            var (tip, side) = (Turned(reach, turn), Turned(reach * random.Range(0.2f, 0.5f), turn + 1.2f));
            return shift =>
                picture.Polygon(
                    colour,
                    centre + shift + tip,
                    centre + shift - tip + side,
                    centre + shift - tip * 0.4f - side
                );
        }
    }

    public static Texture Stickers()
    {
        var (picture, random) = (Inked(), new Random(9));
        Func<Picture, Vector2, float, Rgba, Action<Vector2>>[] designs = [Smiley, Star, Target, Bolt];
        Scatter(
            random,
            11,
            centre =>
                Label(picture, centre, new Vector2(0.085f, 0.055f), random.Range(-1, 1), Pick(random, StickerColours))
        );
        Scatter(
            random,
            9,
            centre => random.Pick(designs)(picture, centre, random.Range(0.036f, 0.058f), Pick(random, StickerColours))
        );

        // Lettering always ends up on top and cannot wrap, so these go last and keep apart and inside the tile.
        const int Columns = 3;
        const int Rows = 8;
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Even rows have centres at x = 0.1, 0.43 and 0.77, odd ones at 0.23, 0.57 and 0.9,
            // which leaves room at both sides for the 0.088 half width of a rimmed label.
            var centre = new Vector2(
                (column + 0.3f + row % 2 * 0.4f) / Columns,
                (row + random.Range(0.3f, 0.7f)) / Rows
            );
            var (bright, isDark) = (Pick(random, StickerColours), random.Next(3) == 0);
            Label(picture, centre, new Vector2(0.08f, 0.03f), random.Range(-0.12f, 0.12f), isDark ? Ink : bright)(
                Vector2.Zero
            );
            // Steps of 5 through 12 slogans visit each one before any repeats, as 5 and 12 share
            // no factor: TURBO, LOW, V8, NITRO and so on, each twice in 24 labels.
            picture.Text(Slogans[i * 5 % Slogans.Length], centre, new Vector2(0.135f, 0.055f), isDark ? bright : Ink);
        }
        return picture.Texture;
    }

    private static Action<Vector2> Label(Picture picture, Vector2 centre, Vector2 half, float turn, Rgba colour) =>
        shift =>
        {
            // Widest first: each smaller rectangle leaves a rim of the one beneath, 0.003 of ink
            // and 0.005 of white.
            foreach (var (margin, fill) in new[] { (0.008f, Ink), (0.005f, Rgba.White), (0, colour) })
            {
                var (at, along, across) = (
                    centre + shift,
                    Turned(half.X + margin, turn),
                    Turned(half.Y + margin, turn + MathF.PI / 2)
                );
                picture.Polygon(
                    fill,
                    at - along - across,
                    at + along - across,
                    at + along + across,
                    at - along + across
                );
            }
        };

    private static Action<Vector2> Smiley(Picture picture, Vector2 centre, float radius, Rgba colour) =>
        shift =>
        {
            var at = Badge(picture, centre + shift, radius, colour);
            // An ink disc and a face-coloured one set higher leave a crescent for the mouth: ink
            // reaches 0.74 of the radius downwards, its cover only 0.51. That cover also spans the
            // eyes, so they come after it.
            picture.Disc(at + new Vector2(0, 0.12f) * radius, radius * 0.62f, Ink);
            picture.Disc(at - new Vector2(0, 0.17f) * radius, radius * 0.68f, colour);
            picture.Disc(at + new Vector2(-0.32f, -0.22f) * radius, radius * 0.15f, Ink);
            picture.Disc(at + new Vector2(0.32f, -0.22f) * radius, radius * 0.15f, Ink);
        };

    /// <summary>
    /// The large badge is drawn first, as an argument, and returns its centre for the small one.
    /// Both have the same colour, so the small one's rims form the ring.
    /// </summary>
    private static Action<Vector2> Target(Picture picture, Vector2 centre, float radius, Rgba colour) =>
        shift => Badge(picture, Badge(picture, centre + shift, radius, colour), radius * 0.42f, colour);

    private static Action<Vector2> Bolt(Picture picture, Vector2 centre, float radius, Rgba colour) =>
        shift =>
        {
            var at = Badge(picture, centre + shift, radius, colour);
            // The negative reach turns the same triangle half round the centre, and the two
            // overlap into a zigzag.
            foreach (var reach in new[] { radius, -radius })
                picture.Polygon(
                    Ink,
                    at + new Vector2(0.3f, -0.85f) * reach,
                    at + new Vector2(0.08f, 0.14f) * reach,
                    at + new Vector2(-0.5f, 0.14f) * reach
                );
        };

    private static Action<Vector2> Star(Picture picture, Vector2 centre, float radius, Rgba colour) =>
        shift =>
        {
            // All five ink points go down before any coloured one, or the outline of one point
            // would cut across its neighbour.
            foreach (var (reach, fill) in new[] { (radius * 1.4f, Ink), (radius * 1.1f, colour) })
            {
                for (var point = 0; point < 5; point++)
                {
                    // The tilt comes from the unshifted centre, so the copies in neighbouring
                    // tiles agree.
                    var (at, turn) = (centre + shift, MathF.Tau * point / 5 + centre.X * 20);
                    picture.Polygon(
                        fill,
                        at + Turned(reach, turn),
                        at + Turned(reach * 0.42f, turn + 1.7f),
                        at + Turned(reach * 0.42f, turn - 1.7f)
                    );
                }
            }
        };

    private static Vector2 Badge(Picture picture, Vector2 centre, float radius, Rgba colour)
    {
        picture.Disc(centre, radius + 0.008f, Ink);
        picture.Disc(centre, radius + 0.005f, Rgba.White);
        picture.Disc(centre, radius, colour);
        return centre;
    }

    /// <summary>Designs a shape for each cell of a grid, in any order, and draws it on this tile and those around it.</summary>
    private static void Scatter(Random random, int across, Func<Vector2, Action<Vector2>> design)
    {
        var cells = Enumerable.Range(0, across * across).ToArray();
        random.Shuffle(cells);
        foreach (var cell in cells)
        {
            // With 7 across, cell 10 is column 3 of row 1, so its centre falls between 3/7 and 4/7
            // in x and between 1/7 and 2/7 in y.
            var draw = design(
                new Vector2(cell % across + random.NextSingle(), cell / across + random.NextSingle()) / across
            );
            // Shifts run from (-1, -1) to (1, 1), with (0, 0) at tile 4. This suffices as long as
            // a shape reaches less than a whole tile from its centre.
            for (var tile = 0; tile < 9; tile++)
                draw(new Vector2(tile % 3 - 1, tile / 3 - 1));
        }
    }

    private static Picture Inked()
    {
        var picture = Picture.Blank(Size, Size);
        picture.Clear(Ink);
        return picture;
    }

    private static Rgba Pick(Random random, int[] colours) => Rgba.Hex(random.Pick(colours));

    private static Vector2 Turned(float length, float radians) =>
        new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * length;
}
