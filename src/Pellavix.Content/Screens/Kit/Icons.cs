/*
 * Composes each icon from a few lines, discs, boxes, arcs and polygons, where + joins shapes, -
 * cuts one out and & keeps the overlap. Y runs downwards, a line or an arc takes its width first,
 * and turns and mirrorings go about the middle at (12, 12). The operators work from left to right,
 * so a cut touches only what was joined before it. The fields are initialised in the order they
 * are written, so a figure used by another must stand above it.
 */
using Pellavix.Engine.Ui;
using static Pellavix.Engine.Ui.Figure;

namespace Pellavix.Content.Screens.Kit;

/// <summary>The icon set, each drawn on a square of 24 units with strokes of about 2.</summary>
// csharpier-ignore
public static class Icons
{
    /// <summary>
    /// The usual width for outlines. Shapes that need more or less weight give their own number.
    /// </summary>
    private const float Stroke = 2.2f;

    /// <summary>
    /// The two arcs meet at (12, 12) to form the S, as 9.7 + 2.3 and 14.3 - 2.3 are both 12. Coin
    /// cuts this shape out of its disc, so it must be initialised first.
    /// </summary>
    private static readonly Figure Dollar =
        Figure.Arc(1.7f, 12, 9.7f, 2.3f, -180, 65)
        + Figure.Arc(1.7f, 12, 14.3f, 2.3f, 0, 245)
        + Line(1.5f, 12, 5.6f, 12, 7)
        + Line(1.5f, 12, 17, 12, 18.4f);

    /// <summary>
    /// The tip is at (7, 12). Right, Up and Down are all made from this figure, so a change here
    /// changes all four.
    /// </summary>
    public static readonly Figure Left = Line(3, 15, 4, 7, 12, 15, 20);
    public static readonly Figure Right = Left.Mirrored();
    /// <summary>
    /// A positive turn is clockwise, which takes the tip from (7, 12) to (12, 7).
    /// </summary>
    public static readonly Figure Up = Left.Turned(90);
    public static readonly Figure Down = Left.Turned(-90);
    public static readonly Figure Back = Line(2.6f, 11, 5, 4, 12, 11, 19) + Line(2.6f, 4, 12, 20, 12);
    public static readonly Figure Tick = Line(3, 4, 13, 9.5f, 18.5f, 20, 6);
    public static readonly Figure Plus = Line(3, 12, 4, 12, 20).Repeated(2, 90);
    public static readonly Figure Minus = Line(3, 4, 12, 20, 12);
    public static readonly Figure Play = Polygon(7.5f, 4.5f, 20, 12, 7.5f, 19.5f).Grown(1);
    public static readonly Figure Skip =
        Polygon(5, 5.5f, 14.5f, 12, 5, 18.5f).Grown(1) + Line(2.8f, 19, 5.5f, 19, 18.5f);
    /// <summary>
    /// The bar from 5.5 to 10 is mirrored to one from 14 to 18.5.
    /// </summary>
    public static readonly Figure Pause = Box(5.5f, 4, 10, 20, 1.2f).Symmetric();
    /// <summary>
    /// Angles start at the top and run clockwise, so an arc from 100 to 400 leaves a gap between 40
    /// and 100 degrees, where the arrowhead sits.
    /// </summary>
    public static readonly Figure Retry =
        Figure.Arc(2.5f, 12, 12.5f, 8, 100, 400) + Polygon(21.5f, 3, 21.5f, 10.5f, 14, 10.5f);
    /// <summary>
    /// The first tile ends 1.2 short of the middle, so its turned copies leave gaps of 2.4.
    /// </summary>
    public static readonly Figure Tiles = Box(3, 3, 10.8f, 10.8f, 1.6f).Repeated(4, 90);
    public static readonly Figure Cog =
        Disc(12, 12, 8) + Box(9.8f, 1.2f, 14.2f, 6, 1).Repeated(8, 45) - Disc(12, 12, 3.6f);
    public static readonly Figure Power = Figure.Arc(2.4f, 12, 13, 8.2f, 40, 320) + Line(2.4f, 12, 2.5f, 12, 12);
    public static readonly Figure Home =
        Polygon(12, 3, 22, 12, 19, 12, 19, 20.5f, 5, 20.5f, 5, 12, 2, 12).Grown(0.5f) - Box(10, 14, 14, 24, 1);
    /// <summary>
    /// The shackle is a whole outlined box whose lower part disappears into the body, and only the
    /// arch above y = 10 shows.
    /// </summary>
    public static readonly Figure Lock =
        Box(4.5f, 10, 19.5f, 22, 2) + Box(8, 3, 16, 16, 3.9f).Outline(Stroke) - Line(2.4f, 12, 14.5f, 12, 17.5f);
    public static readonly Figure Coin = Disc(12, 12, 11) - Dollar;
    public static readonly Figure Warning =
        Polygon(12, 2.5f, 22.5f, 20.5f, 1.5f, 20.5f).Grown(1) - Line(2.4f, 12, 8.5f, 12, 13.5f) - Disc(12, 17, 1.4f);
    /// <summary>
    /// One long triangle is turned five times. Its base lies just past the middle, so the copies
    /// overlap and leave no hole.
    /// </summary>
    public static readonly Figure Star = Polygon(12, 1.5f, 15.6f, 12.5f, 8.4f, 12.5f).Repeated(5, 72).Grown(0.4f);
    public static readonly Figure Clock =
        Disc(12, 13.5f, 8.3f).Outline(Stroke)
        + Line(Stroke, 12, 9, 12, 13.5f, 15, 15)
        + Line(Stroke, 9.5f, 1.8f, 14.5f, 1.8f);
    /// <summary>
    /// The marked day is added after the window is cut, or the cut would remove it.
    /// </summary>
    public static readonly Figure Calendar =
        Box(3, 4.5f, 21, 21.5f, 2.2f)
        + Line(Stroke, 8, 2.2f, 8, 6).Symmetric()
        - Box(5, 10, 19, 19.5f, 0.6f)
        + Box(12.5f, 13, 17, 17.5f, 0.8f);
    /// <summary>
    /// The ribbon is cut before the bow is added, so the slit does not run into the loops.
    /// </summary>
    public static readonly Figure Gift =
        Box(2.5f, 8, 21.5f, 12, 1)
        + Box(4, 13.2f, 20, 22, 1)
        - Box(11.1f, 7, 12.9f, 23)
        + Disc(8.8f, 4.8f, 2.3f).Outline(1.7f).Symmetric();
    public static readonly Figure Video =
        Box(1.5f, 4.5f, 22.5f, 19.5f, 3.5f) - Polygon(9.5f, 8.2f, 16, 12, 9.5f, 15.8f);
    /// <summary>
    /// Only a ring is cut, which leaves the middle of the lens filled.
    /// </summary>
    public static readonly Figure Camera =
        Box(2, 6.5f, 22, 20.5f, 2.5f) + Box(8, 3.5f, 16, 9, 1.5f) - Disc(12, 13.2f, 3.7f).Outline(1.7f);
    /// <summary>
    /// The two large discs overlap from x = 7.6 to 16.4, which gives the curved meridians. The
    /// brackets are needed because &amp; binds more loosely than + in C#.
    /// </summary>
    public static readonly Figure Globe =
        Disc(12, 12, 9.7f).Outline(2)
        + (Disc(20, 12, 12.4f) & Disc(4, 12, 12.4f)).Outline(1.6f)
        + Line(1.6f, 3, 12, 21, 12);
    public static readonly Figure Pin =
        Disc(12, 9.3f, 7.3f) + Polygon(6.1f, 13.6f, 17.9f, 13.6f, 12, 22.5f) - Disc(12, 9.3f, 2.9f);
    public static readonly Figure Bolt = Polygon(14, 1.5f, 4.5f, 13.8f, 11, 13.8f, 10, 22.5f, 19.5f, 10.2f, 13, 10.2f)
        .Grown(0.3f);
    public static readonly Figure Drop = Disc(12, 15, 7) + Polygon(12, 1.5f, 18, 11.4f, 6, 11.4f);
    /// <summary>
    /// Drawn upright and then turned as a whole. The box that opens the jaw starts above the disc,
    /// so it cuts right through the edge.
    /// </summary>
    public static readonly Figure Wrench = (
        Disc(12, 5.8f, 5.6f) + Line(4.2f, 12, 8, 12, 22) - Box(9.9f, -2, 14.1f, 6.2f, 1)
    ).Turned(45);
    /// <summary>
    /// The bowl's arc ends at y = 6.8 and 13.2, just where the two lines meet it.
    /// </summary>
    public static readonly Figure Parking =
        Box(2, 2, 22, 22, 4)
        - Line(2.4f, 9, 17.5f, 9, 6.8f, 13, 6.8f)
        - Figure.Arc(2.4f, 13, 10, 3.2f, 0, 180)
        - Line(2.4f, 9, 13.2f, 13, 13.2f);
    public static readonly Figure Road =
        Line(Stroke, 8, 3, 3, 21).Symmetric()
        + Line(1.8f, 12, 3.5f, 12, 5.5f)
        + Line(2, 12, 10, 12, 12.8f)
        + Line(2.3f, 12, 17.2f, 12, 20.8f);
    public static readonly Figure Wheel =
        Disc(12, 12, 10).Outline(2.8f)
        + Line(1.9f, 12, 12, 12, 3).Repeated(5, 72)
        + Disc(12, 12, 3)
        - Disc(12, 12, 1.1f);
    public static readonly Figure SteeringWheel =
        Disc(12, 12, 10).Outline(Stroke) + Line(2.4f, 2.8f, 11, 12, 12, 12, 21).Symmetric() + Disc(12, 12.4f, 3.3f);
    public static readonly Figure Gauge =
        Figure.Arc(Stroke, 12, 14, 9.5f, -120, 120) + Line(2, 12, 14, 16.2f, 9) + Disc(12, 14, 2.3f);

    /// <summary>
    /// The cloth is a grid of four by three cells, and the six cuts take every other one.
    /// </summary>
    public static readonly Figure Flag =
        Line(2, 3.5f, 3, 3.5f, 22)
        + Box(4, 3, 22, 15.5f, 0.5f)
        - Box(9.2f, 4, 13.2f, 7.5f)
        - Box(17.1f, 4, 21, 7.5f)
        - Box(5.2f, 7.5f, 9.2f, 11)
        - Box(13.2f, 7.5f, 17.1f, 11)
        - Box(9.2f, 11, 13.2f, 14.5f)
        - Box(17.1f, 11, 21, 14.5f);

    /// <summary>
    /// The second leg starts at (11.2, 14), a point of the first line, so the limbs join at the
    /// hip.
    /// </summary>
    public static readonly Figure Walk =
        Disc(13.2f, 3.8f, 2.3f)
        + Line(2.6f, 12.4f, 8.2f, 11.2f, 14, 14.4f, 17.4f, 15, 22)
        + Line(2.4f, 11.2f, 14, 10.2f, 18, 7.4f, 21.8f)
        + Line(2, 7, 13, 8.4f, 9.4f, 12.4f, 8.2f, 14.6f, 11.6f, 17.8f, 12.8f);

    /// <summary>
    /// The roof line ends at x = 12, where its mirrored half carries on.
    /// </summary>
    public static readonly Figure Car =
        Box(2, 10.5f, 22, 18, 2.2f)
        + Line(2, 4.6f, 11, 7, 5, 12, 5).Symmetric()
        + Box(3, 15, 7.4f, 21, 1.2f).Symmetric()
        - Disc(6.3f, 14, 1.6f).Symmetric();
}
