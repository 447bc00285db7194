/*
 * Draws the driving icons as shapes in code, each composed once and kept in a static field.
 * Coordinates are x and y pairs around a middle of 12, with y growing downwards. Shapes are joined
 * with +, cut with - and clipped with &. Terms apply from left to right, so a part added after a
 * cut fills it again, and & binds more loosely than + and needs brackets beside it.
 */
using Pellavix.Engine.Ui;
using static Pellavix.Engine.Ui.Figure;

namespace Pellavix.Content.Screens.Hud;

/// <summary>The icons that only driving needs.</summary>
// csharpier-ignore
internal static class HudIcons
{
    public static readonly Figure TurnLeft = Polygon(2, 12, 11, 4, 11, 9, 21, 9, 21, 15, 11, 15, 11, 20).Grown(0.5f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below TurnLeft.
    /// </summary>
    public static readonly Figure TurnRight = TurnLeft.Mirrored();
    public static readonly Figure Hazard =
        Polygon(12, 3, 22, 20.5f, 2, 20.5f).Outline(2) + Polygon(12, 11, 15.2f, 16.6f, 8.8f, 16.6f);
    /// <summary>
    /// A rounded box clipped to x from 11 on gives the flat-backed lamp. The three beams start at y
    /// 8, 13 and 18 and each rise by 1.5.
    /// </summary>
    public static readonly Figure Headlight =
        (Box(0, 4.5f, 23, 19.5f, 7.4f) & Box(11, 0, 24, 24, 1)) + Sum(3, i => Line(2, 2, 8 + 5 * i, 8, 6.5f + 5 * i));
    /// <summary>
    /// The last three terms cut a letter P out of the disc: stem and top, bowl, then lower bar.
    /// </summary>
    public static readonly Figure Handbrake =
        Disc(12, 12, 7.5f)
        + Figure.Arc(1.7f, 12, 12, 10.6f, 50, 130).Symmetric()
        - Line(1.7f, 10, 16, 10, 8.2f, 12.4f, 8.2f)
        - Figure.Arc(1.7f, 12.4f, 10.4f, 2.2f, 0, 180)
        - Line(1.7f, 10, 12.6f, 12.4f, 12.6f);
    public static readonly Figure Turbo =
        Disc(11, 13.5f, 8.5f) + Box(11, 5, 22.5f, 10.5f, 0.8f) - Disc(11, 13.5f, 4.8f) + Disc(11, 13.5f, 2.4f);
    public static readonly Figure Heat = Line(4, 12, 4, 12, 16) + Disc(12, 18, 4.5f);
    /// <summary>
    /// Two discs of radius 12.8, centred 12 apart, overlap in a lens from y 5.2 to 18.8. The iris
    /// is cut out before the pupil is put back.
    /// </summary>
    public static readonly Figure Eye =
        (Disc(12, 18, 12.8f) & Disc(12, 6, 12.8f)) - Disc(12, 12, 4.6f) + Disc(12, 12, 2.6f);
    public static readonly Figure View = Box(1.5f, 6, 16, 18, 2.5f) + Polygon(15, 12, 22, 7, 22, 17).Grown(0.5f);
    public static readonly Figure Hourglass =
        Line(2.2f, 5.5f, 3, 18.5f, 3)
        + Line(2.2f, 5.5f, 21, 18.5f, 21)
        + Line(1.8f, 7.5f, 3, 7.5f, 7, 16.5f, 17, 16.5f, 21).Symmetric()
        + Polygon(12, 14, 16.5f, 18, 16.5f, 21, 7.5f, 21, 7.5f, 18);
    public static readonly Figure Magnifier = Disc(10, 10, 6.5f).Outline(2.6f) + Line(3.2f, 15.5f, 15.5f, 21, 21);
    public static readonly Figure Map =
        Polygon(2, 6, 7.6f, 3.5f, 7.6f, 18, 2, 20.5f)
        + Polygon(9.2f, 3.5f, 14.8f, 6, 14.8f, 20.5f, 9.2f, 18)
        + Polygon(16.4f, 6, 22, 3.5f, 22, 18, 16.4f, 20.5f);
    public static readonly Figure Screen = Box(2.5f, 4, 21.5f, 17, 2).Outline(2.2f) + Line(2.2f, 8, 21, 16, 21);
    public static readonly Figure Dot = Disc(12, 12, 7);
    public static readonly Figure Stop = Box(5, 5, 19, 19, 2);

    /// <summary>The player on a map, heading up.</summary>
    public static readonly Figure Marker = Polygon(12, 3.5f, 18.5f, 19.5f, 12, 15.8f, 5.5f, 19.5f);
    /// <summary>
    /// Reads Marker, so it must stay below it.
    /// </summary>
    public static readonly Figure MarkerRim = Marker.Grown(1.7f);

    public static readonly Figure Tread = Sum(5, i => Line(1.3f, 4.5f, 4 + 4 * i, 19.5f, 4 + 4 * i));
    /// <summary>
    /// The spokes are drawn as a left half reaching x 12.1, just past the middle, so the mirrored
    /// halves overlap without a seam.
    /// </summary>
    public static readonly Figure SteeringWheel =
        Disc(12, 12, 10.7f).Outline(2.2f)
        + Polygon(1.5f, 10.6f, 9, 9.6f, 12.1f, 9.6f, 12.1f, 22.5f, 11, 22.5f, 10.2f, 15.6f, 8, 13.4f, 1.5f, 12.8f)
            .Symmetric()
        - Disc(12, 12.3f, 1.5f).Outline(0.35f);
    /// <summary>
    /// Clips the same ring as SteeringWheel to its top, so radius and outline must change together
    /// in both.
    /// </summary>
    public static readonly Figure WheelTop = Disc(12, 12, 10.7f).Outline(2.2f) & Box(11.1f, 0, 12.9f, 4);
}
