/*
 * Draws the icons of the tuning tabs and pages from boxes, discs, lines and polygons. Coordinates
 * lie in a square of about 24 units with y growing downwards, and the first number of a line is
 * its width. Terms apply from left to right: + adds a shape and - cuts one out of what stands so
 * far, so a shape added after a cut can cover it again.
 */
using Pellavix.Engine.Ui;
using static Pellavix.Engine.Ui.Figure;

namespace Pellavix.Content.Screens.Tuning;

// csharpier-ignore
internal static class TuningIcons
{
    public static readonly Figure SprayCan =
        Box(4, 8.5f, 14, 22.5f, 2.2f)
        + Box(6.8f, 3, 11.2f, 7.6f, 1)
        - Box(3, 13, 11, 14.4f)
        - Box(3, 17, 11, 18.4f)
        + Disc(15, 4.6f, 1)
        + Disc(18, 2.8f, 1)
        + Disc(18, 6.4f, 1)
        + Disc(21, 1.6f, 1)
        + Disc(21, 4.6f, 1)
        + Disc(21, 7.6f, 1);

    /// <summary>
    /// Only the left half is written out where Symmetric mirrors it; the middle ray lies on the
    /// axis, x = 12, and needs no mirroring.
    /// </summary>
    public static readonly Figure Underglow =
        Box(2.5f, 7.5f, 21.5f, 14.5f, 2)
        + Line(1.9f, 5, 8, 7.2f, 2.8f, 12, 2.8f).Symmetric()
        - Disc(6.4f, 11, 1.5f).Symmetric()
        + Line(1.8f, 12, 17.8f, 12, 22)
        + (Line(1.8f, 8.2f, 17.8f, 7, 21.6f) + Line(1.8f, 4.6f, 17.4f, 2.2f, 20.4f)).Symmetric();

    /// <summary>
    /// Drawn upright and turned as a whole, so the bolt cut into it tilts along.
    /// </summary>
    public static readonly Figure Bottle = (
        Box(7.2f, 5.6f, 16.8f, 20, 4.8f)
        + Box(7.2f, 14, 16.8f, 24, 1.6f)
        + Box(10.7f, 1.6f, 13.3f, 7)
        + Box(8.8f, 0, 15.2f, 2.2f, 1)
        - Polygon(13.2f, 10.4f, 9.4f, 16.2f, 11.7f, 16.2f, 10.8f, 21, 14.6f, 14.8f, 12.3f, 14.8f)
    ).Turned(35);

    public static readonly Figure Engine =
        Polygon(5, 8, 16, 8, 18, 10.5f, 20, 10.5f, 20, 19.5f, 10, 19.5f, 7.5f, 16.8f, 5, 16.8f).Grown(0.5f)
        + Line(1.7f, 7.5f, 4.4f, 14.5f, 4.4f)
        + Line(2, 11, 4.6f, 11, 8)
        + Line(1.7f, 1.4f, 9.4f, 1.4f, 15.6f)
        + Line(2, 1.6f, 12.5f, 5, 12.5f)
        + Line(1.9f, 22.7f, 11, 22.7f, 18.6f)
        + Line(2, 20, 14.8f, 22.4f, 14.8f)
        - Polygon(13.6f, 9.6f, 9.8f, 14.2f, 12.1f, 14.2f, 11.4f, 18, 15.4f, 13, 13, 13);

    /// <summary>
    /// The coil is four parallel strokes, 3.4 apart, each rising 2.2 from left to right.
    /// </summary>
    public static readonly Figure Spring =
        Disc(12, 2.8f, 2.4f)
        + Disc(12, 21.2f, 2.4f)
        + Line(1.6f, 12, 3, 12, 21)
        + Sum(4, turn => Line(2, 6, 8 + 3.4f * turn, 18, 5.8f + 3.4f * turn));

    public static readonly Figure Plate =
        Box(0.5f, 5.5f, 23.5f, 18.5f, 2.4f)
        - Line(1.5f, 4, 15, 6.3f, 9, 8.6f, 15)
        - Line(1.3f, 5, 13.4f, 7.6f, 13.4f)
        - Disc(11.9f, 12, 1)
        - Line(1.5f, 15.2f, 9, 19.8f, 9, 16.8f, 15);

    public static readonly Figure Space = Line(2.4f, 3, 12, 3, 17, 21, 17, 21, 12);
    public static readonly Figure Nothing = Disc(12, 12, 9).Outline(2) + Line(2, 5.8f, 18.2f, 18.2f, 5.8f);
}
