/*
 * Draws each grille on the Face view as a dark opening or chrome frame first, with bars and badge
 * laid over it.
 */
using Pellavix.Content.Cars.Models.Bodies;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Features;

/// <summary>The opening between the headlamps.</summary>
internal static class Grilles
{
    public static void Slot(Bodywork car) =>
        car.Draw(car.Face, Across(Soot, -4, 32, 1.5f, 38).Round(2).Sunk(), Dot(Chrome, 0, 6, 2.6f).Fine());

    /// <summary>
    /// The chrome shape shows as a rim only where the smaller dark one leaves it uncovered.
    /// </summary>
    public static void Shield(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Across(Chrome, -16, 32, 5, 42).Round(5),
                Across(Soot, -14.6f, 30.5f, 3.6f, 40).Round(4),
                .. Box(Alloy, -31, -11, 31, -10).Fine().Repeated(4, 0, 3.6f),
                Dot(Chrome, 0, -4, 4.2f),
            ]
        );

    public static void Slatted(Bodywork car) =>
        car.Draw(
            car.Face,
            [Box(Soot, -40, -10, 40, 5.5f), .. Box(Chrome, -39, -8, 39, -7).Fine().Repeated(4, 0, 3.6f)]
        );

    /// <summary>
    /// Six slats start at 1.6 and step by 5.6, so the last ends at 31.8, inside the opening's 35.
    /// </summary>
    public static void Temple(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Box(Chrome, -38, -26, 38, 8).Round(4),
                Box(Soot, -35, -23.5f, 35, 4.5f).Round(2),
                .. Box(Chrome, 1.6f, -23.5f, 3.8f, 4.5f).Fine().Repeated(6, 5.6f, 0),
            ]
        );

    /// <summary>
    /// The three bars start at -21, -11.5 and -2. The last ends at 1.5, below the opening's top at
    /// 6, so a new step or count must keep within that.
    /// </summary>
    public static void Bars(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Box(Soot, -49, -25, 49, 6).Round(3).Sunk(),
                .. Box(Chrome, -49, -21, 49, -17.5f).Repeated(3, 0, 9.5f),
                Box(Chrome, -5, -13, 5, -5).Fine(),
            ]
        );
}
