/*
 * Lists the kinds of sign, each a pixel size paired with a painter that draws over the paper in
 * the colours of a given Sign. Positions are in shares of the picture's height and widths come
 * from its Aspect, which lets PaintPlate serve three sizes. Border fills its whole inside, so it
 * must run before anything else in that area. Letter comes last and draws no pixels: it adds
 * captions to the texture through Picture.
 */
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.Textures;

/// <summary>A kind of sign: its size in pixels, and how it is painted on top of its paper.</summary>
public sealed record SignDesign(int Width, int Height, Action<Picture, Sign> Paint)
{
    /// <summary>Nothing but paper: the stuff of neon tubes and lamps.</summary>
    public static readonly SignDesign Blank = new(40, 40, (_, _) => { });
    public static readonly SignDesign Plate = new(196, 40, PaintPlate);
    public static readonly SignDesign Banner = new(400, 72, PaintPlate);
    public static readonly SignDesign Marquee = new(248, 120, PaintMarquee);
    public static readonly SignDesign Notice = new(72, 72, PaintPlate);
    public static readonly SignDesign ChevronLeft = new(72, 72, (plate, sign) => PaintChevron(plate, sign, -1));
    public static readonly SignDesign ChevronRight = new(72, 72, (plate, sign) => PaintChevron(plate, sign, 1));
    public static readonly SignDesign WayLeft = new(196, 40, (plate, sign) => PaintWay(plate, sign, new(-1, 0)));
    public static readonly SignDesign WayAhead = new(196, 40, (plate, sign) => PaintWay(plate, sign, new(0, -1)));
    public static readonly SignDesign WayRight = new(196, 40, (plate, sign) => PaintWay(plate, sign, new(1, 0)));
    public static readonly SignDesign Chequers = new(288, 72, PaintChequers);
    public static readonly SignDesign Crowd = new(400, 40, PaintCrowd);
    public static readonly SignDesign SeasidePoster = new(330, 120, PaintSeaside);
    public static readonly SignDesign MountainPoster = new(330, 120, PaintMountains);
    public static readonly SignDesign SunburstPoster = new(330, 120, PaintSunburst);

    private static void PaintPlate(Picture plate, Sign sign)
    {
        Border(plate, 0.05f, 0.04f, sign.Ink, sign.Paper);
        Letter(plate, sign, plate.Aspect / 2, plate.Aspect - 0.3f, 0.74f);
    }

    private static void PaintMarquee(Picture board, Sign sign)
    {
        const float Rim = 0.065f;
        Border(board, 0, 2 * Rim, Red * 0.8f, sign.Paper);
        Border(board, 0.16f, 0.02f, sign.Ink, sign.Paper);
        // The bulbs sit in the middle of a band 2 * Rim wide. Sixteen steps lead to the far Rim.
        // The limit is the board's edge, so rounding cannot drop that last bulb, and a further
        // step of 0.121 overshoots the 0.065 that is left.
        for (var x = Rim; x < board.Aspect; x += (board.Aspect - 2 * Rim) / 16)
        {
            board.Disc(new(x, Rim), 0.036f, Butter);
            board.Disc(new(x, 1 - Rim), 0.036f, Butter);
        }
        for (var y = Rim; y < 1; y += (1 - 2 * Rim) / 7)
        {
            board.Disc(new(Rim, y), 0.036f, Butter);
            board.Disc(new(board.Aspect - Rim, y), 0.036f, Butter);
        }
        Letter(board, sign, board.Aspect / 2, board.Aspect - 0.5f, 0.56f);
    }

    /// <summary>
    /// The way is 1 or -1 and mirrors the shape about x 0.5. A chevron pointing up would not work
    /// like this: Polygon fills a single run in each row, so rows through both arms would fill the
    /// notch.
    /// </summary>
    private static void PaintChevron(Picture plate, Sign sign, int way)
    {
        plate.Polygon(
            sign.Ink,
            At(-0.35f, 0.08f),
            At(0, 0.08f),
            At(0.38f, 0.5f),
            At(0, 0.92f),
            At(-0.35f, 0.92f),
            At(0.03f, 0.5f)
        );

        Vector2 At(float ahead, float y) => new(0.5f + ahead * way, y);
    }

    private static void PaintWay(Picture plate, Sign sign, Vector2 way)
    {
        // Swapping the parts of way gives a right angle only along an axis: (0, -1), up the sign,
        // gives (-1, 0), but a diagonal (1, 1) would give itself.
        var (arrow, side) = (new Vector2(0.6f, 0.5f), new Vector2(way.Y, way.X));
        var tail = arrow - way * 0.32f;
        Border(plate, 0.03f, 0.04f, sign.Ink, sign.Paper);
        plate.Polygon(sign.Ink, arrow + way * 0.34f, arrow + side * 0.3f, arrow - side * 0.3f);
        plate.Polygon(sign.Ink, arrow + side * 0.1f, tail + side * 0.1f, tail - side * 0.1f, arrow - side * 0.1f);
        Letter(plate, sign, plate.Aspect / 2 + 0.4f, plate.Aspect - 1.3f, 0.7f);
    }

    private static void PaintChequers(Picture flag, Sign sign)
    {
        const float Square = 1 / 3f;
        for (var row = 0; row < 3; row++)
        for (var x = row % 2 * Square; x < flag.Aspect; x += 2 * Square)
            flag.Rect(x, row * Square, x + Square, (row + 1) * Square, sign.Ink);
    }

    private static void PaintCrowd(Picture seats, Sign sign)
    {
        var random = new Random(1);
        for (var x = 0.3f; x < seats.Aspect - 0.2f; x += random.Range(0.45f, 0.8f))
        {
            var (shirt, neck) = (random.Pick(random.Next(2) == 0 ? Accents : Pastels), random.Range(0.36f, 0.5f));
            seats.Disc(new(x, neck + 0.2f), 0.2f, shirt);
            seats.Rect(x - 0.2f, neck + 0.2f, x + 0.2f, 1, shirt);
            seats.Disc(new(x, neck - 0.17f), 0.13f, random.Pick([Charcoal, Timber, Gold]));
            seats.Disc(new(x, neck - 0.11f), 0.11f, Rgba.Lerp(Peach, Timber, random.NextSingle()));
        }
    }

    private static void PaintSeaside(Picture poster, Sign sign)
    {
        poster.Gradient(0, 0, poster.Aspect, 1, sign.Paper, Gold);
        poster.Disc(new(0.5f, 0.62f), 0.34f, Cream);
        foreach (var (level, water) in ((float, Rgba)[])[(0.92f, Teal), (1.04f, Navy)])
        {
            // Starting at level - 1 puts the two rows at -0.08 and 0.04, half a step of 0.24
            // apart, so the front crests fall between those behind. Discs of radius 0.16 overlap
            // into solid water.
            for (var x = level - 1; x < poster.Aspect + 0.2f; x += 0.24f)
                poster.Disc(new(x, level), 0.16f, water);
        }
        LetterPoster(poster, sign);
    }

    private static void PaintMountains(Picture poster, Sign sign)
    {
        poster.Gradient(0, 0, poster.Aspect, 1, sign.Paper, Aqua);
        foreach (var peak in (Vector2[])[new(0.75f, 0.4f), new(0.35f, 0.16f)])
        {
            poster.Polygon(Navy, peak, peak + new Vector2(0.65f, 1), peak + new Vector2(-0.65f, 1));
            // The cap's sides lie on the slopes: 0.23 below the peak, the mountain reaches 0.23 *
            // 0.65 = 0.15 to each side.
            poster.Polygon(
                Chalk,
                peak,
                peak + new Vector2(0.15f, 0.23f),
                peak + new Vector2(0, 0.32f),
                peak + new Vector2(-0.15f, 0.23f)
            );
        }
        poster.Rect(0, 0.88f, poster.Aspect, 1, Green);
        LetterPoster(poster, sign);
    }

    private static void PaintSunburst(Picture poster, Sign sign)
    {
        var hub = new Vector2(0.5f, 0.5f);
        // Angles are in half turns, so 2 is the full circle: ten beams, each as wide as the gap
        // after it. Their length of 3 takes them past the farthest corner, about 2.3 from the hub.
        for (var turn = 0f; turn < 2; turn += 0.2f)
            poster.Polygon(Glint(0.16f), hub, Ray(turn), Ray(turn + 0.1f));
        poster.Disc(hub, 0.36f, Charcoal);
        poster.Disc(hub, 0.25f, sign.Ink);
        // The shares are of a ray 3 long, so the five leaves run from 0.045 to 0.24 from the hub,
        // within the inner disc of 0.25.
        for (var turn = 0f; turn < 2; turn += 0.4f)
            poster.Leaf(Vector2.Lerp(hub, Ray(turn), 0.015f), Vector2.Lerp(hub, Ray(turn), 0.08f), 0.1f, Charcoal);
        LetterPoster(poster, sign);

        Vector2 Ray(float halfTurns) => hub + new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * 3;
    }

    /// <summary>
    /// The text spans 0.99 to 2.65 of a poster 2.75 wide, which leaves the left to the scene.
    /// </summary>
    private static void LetterPoster(Picture poster, Sign sign) => Letter(poster, sign, 1.82f, 1.66f, 0.56f);

    private static void Border(Picture picture, float inset, float width, Rgba line, Rgba inside)
    {
        picture.Rect(inset, inset, picture.Aspect - inset, 1 - inset, line);
        inset += width;
        picture.Rect(inset, inset, picture.Aspect - inset, 1 - inset, inside);
    }

    private static void Letter(Picture picture, Sign sign, float centre, float width, float height)
    {
        // Exactly one line break makes a heading and a small line. With none, or with two or more,
        // the whole text goes in as one caption.
        if (sign.Text.Split('\n') is not [var heading, var small])
        {
            picture.Text(sign.Text, new(centre, 0.5f), new(width, height), sign.Ink);
            return;
        }
        // The two heights, 0.68 and 0.32, add up to the whole, and the lines meet 0.17 of it below
        // the middle: -0.17 + 0.34 = 0.33 - 0.16.
        picture.Text(heading, new(centre, 0.5f - height * 0.17f), new(width, height * 0.68f), sign.Ink);
        picture.Text(small, new(centre, 0.5f + height * 0.33f), new(width, height * 0.32f), sign.Ink);
    }
}
