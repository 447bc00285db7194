/*
 * Draws alternative tail lamp layouts as flat marks on the car's back panel. Each layout is a
 * single Draw call whose marks are listed from back to front: the dark or chrome backing first,
 * then the lamps, then whatever must cover part of them. Coordinates are the panel's own, far
 * larger numbers than the car's units, with x = 0 on the centre line. Lamps away from the centre
 * are given for positive x only and appear mirrored on the other side. Each layout includes Brake,
 * Amber and Reverse marks, so a new one should have all three.
 */
using Pellavix.Content.Cars.Models.Bodies;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Features;

/// <summary>Tail lamps with their indicators and reversing lamps.</summary>
internal static class TailLamps
{
    /// <summary>
    /// The two brake shapes overlap between y 3 and 3.2, so no dark seam shows where the strip
    /// meets the outer lamp.
    /// </summary>
    public static void Wings(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Box(Piano, -40, 0, 40, 7.5f),
                Shape(Piano, (26, 7.5f), (38, -9), (80, -9), (87, -1), (86, 9)).Round(3),
                Shape(Brake, (8, 5.2f), (8, 3), (83, 3), (83, 6.2f)),
                Shape(Brake, (70, -6.2f), (78, -6.2f), (83, 0), (83, 3.2f), (77, 3.2f)),
                Shape(Amber, (55, -5.6f), (66, -5.6f), (69.5f, -1), (55, -1)),
                Shape(Reverse, (43, -5.6f), (52.5f, -5.6f), (52.5f, -1), (39.5f, -1)),
                Dot(Chrome, 0, 3.8f, 2.8f).Fine(),
            ]
        );

    /// <summary>
    /// The outer block reaches up to 3.2 and the strip starts at 3, which joins them into one lamp.
    /// The block's slanted edge is at about x = 67 when y is 1, clear of the amber lamp that ends
    /// at 64.
    /// </summary>
    public static void Bar(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Box(Piano, -95, -3.5f, 95, 7.5f).Round(3),
                Box(Brake, -92, 3, 92, 6),
                Shape(Brake, (70, -2), (92, -2), (92, 3.2f), (65, 3.2f)),
                Box(Amber, 48, -1.6f, 64, 1),
                Box(Reverse, 32, -1.6f, 46, 1),
            ]
        );

    /// <summary>A smoked panel across the whole tail.</summary>
    public static void Band(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Box(Piano, -92, -8, 92, 7.5f).Round(5),
                Box(Reflector, -30, -5, 30, 5),
                Box(Brake, 32, -0.5f, 88, 5.6f).Round(2),
                Box(Amber, 60, -6, 88, -1.8f).Round(1.5f),
                Box(Reverse, 32, -6, 58, -1.8f),
            ]
        );

    /// <summary>
    /// Repeated counts the first mark, so two at a step of (22, 0.6) give centres (48, 0) and (70,
    /// 0.6), where the small lamps sit. The black dot of radius 5 over the brake dot of 8.2 leaves
    /// a glowing ring 3.2 wide.
    /// </summary>
    public static void Rings(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                .. Dot(Piano, 48, 0, 9.6f).Repeated(2, 22, 0.6f),
                .. Dot(Brake, 48, 0, 8.2f).Repeated(2, 22, 0.6f),
                .. Dot(Piano, 48, 0, 5).Repeated(2, 22, 0.6f),
                Dot(Reverse, 48, 0, 3.2f),
                Dot(Amber, 70, 0.6f, 3.2f),
                Dot(Chrome, 0, 3, 3.2f).Fine(),
            ]
        );

    /// <summary>
    /// Three brake lamps at a step of 11.5 start at 38, 49.5 and 61. The last ends at 70.5, leaving
    /// 2.5 before the amber one at 73.
    /// </summary>
    public static void Triple(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Box(Chrome, -84, -9, 84, 9).Round(5),
                Box(Piano, -82.5f, -7.8f, 82.5f, 7.8f).Round(4),
                .. Box(Brake, 38, -5.6f, 47.5f, 5.6f).Round(1.5f).Repeated(3, 11.5f, 0),
                Box(Amber, 73, -5.6f, 79, 5.6f).Round(1.5f),
                Box(Reverse, 30, -5.6f, 35.5f, 5.6f),
                Dot(Chrome, 0, 0, 5.4f),
            ]
        );

    /// <summary>Two glowing loops in a black panel.</summary>
    public static void Loops(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Box(Piano, -88, -8, 88, 8.5f).Round(5),
                Box(Brake, 12, -5.6f, 84, 6.2f).Round(5),
                Box(Piano, 15, -2.8f, 81, 3.4f).Round(3),
                Box(Amber, 58, -1.2f, 78, 1.8f),
                Box(Reverse, 18, -1.2f, 34, 1.8f),
            ]
        );

    /// <summary>
    /// Rows start at -8.5, -3.2 and 2.1, and the top one ends at 6.4, inside the backing's 8. The
    /// three columns must share the step of 5.3 to stay level.
    /// </summary>
    public static void Blocks(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Box(Plastic, 32, -10, 92, 8),
                .. Box(Brake, 48, -8.5f, 74, -4.2f).Repeated(3, 0, 5.3f),
                .. Box(Amber, 75.5f, -8.5f, 91, -4.2f).Repeated(3, 0, 5.3f),
                .. Box(Reverse, 34, -8.5f, 46.5f, -4.2f).Repeated(3, 0, 5.3f),
            ]
        );

    /// <summary>
    /// The lamps are stacked with gaps of 1.5 in a column from -23 to 9; making one taller means
    /// moving its neighbours.
    /// </summary>
    public static void Upright(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Box(Piano, 66, -23, 86, 9).Round(3),
                Box(Brake, 68, -8, 84, 7).Round(2),
                Box(Amber, 68, -15, 84, -9.5f),
                Box(Reverse, 68, -21, 84, -16.5f),
                Box(Plastic, -12, 1, 12, 5).Round(1.5f).Fine(),
            ]
        );

    /// <summary>
    /// The inner black oval turns the brake lamp into a ring and makes room for both dots, which
    /// span 56 to 62 and 64 to 70 inside a hole from 53 to 73.
    /// </summary>
    public static void Pebbles(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Oval(Piano, 63, 0, 17, 10),
                Oval(Brake, 63, 0, 15.2f, 8.4f),
                Oval(Piano, 63, 0, 10, 4.6f),
                Dot(Amber, 67, 0, 3),
                Dot(Reverse, 59, 0, 3),
                Dot(Chrome, 0, 3, 3.2f).Fine(),
            ]
        );

    /// <summary>Thin blades over an open engine bay.</summary>
    public static void Blades(Bodywork car) =>
        car.Draw(
            car.Back,
            [
                Across(Soot, -12, 70, 8, 88).Round(3).Sunk(0.07f),
                .. Box(Slate, -60, -8, 60, -7.2f).Fine().Repeated(3, 0, 4),
                .. Line(Brake, 2.6f, (8, 5.5f), (83, 5.5f), (73, -6)),
                .. Line(Amber, 2, (62, 1), (74, 1)),
                .. Line(Reverse, 2, (63, -3.5f), (69, -3.5f)),
            ]
        );
}
