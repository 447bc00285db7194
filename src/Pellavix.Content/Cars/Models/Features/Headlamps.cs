/*
 * Draws the lamps and their amber indicators on the Face view, with coordinates given for one side
 * except where a bar or frame crosses the whole car. Each list goes from housing to lamp to
 * detail, as later marks cover earlier ones; moving the housing down the list would hide the
 * lamps. PopUp also draws on the bonnet, through the Top view.
 */
using Pellavix.Content.Cars.Models.Bodies;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Features;

/// <summary>Headlamps with their indicators.</summary>
internal static class Headlamps
{
    /// <summary>
    /// The indicator's edge, from (77, 0) to (82, 9), slants with the housing's outer edge, from
    /// (76, -3) to (84, 11). Move one and the other has to follow.
    /// </summary>
    public static void Swept(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Shape(Piano, (44, -4), (76, -3), (84, 11), (58, 7)).Round(3),
                Dot(Head, 62, 2.4f, 3.4f),
                Dot(Head, 71, 3.6f, 3.6f),
                Shape(Head, (48, -3), (74, -2.2f), (75, -0.8f), (50, -1.4f)),
                Shape(Amber, (76, 0), (77, 0), (82, 9), (77, 8)),
            ]
        );

    /// <summary>
    /// Three small lamps start at 54, 61.5 and 69, each 0.2 higher to follow the rising housing.
    /// The last ends at 75, just short of the indicator at 76.5.
    /// </summary>
    public static void Slit(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Shape(Piano, (42, -2), (80, -2), (85, 8), (46, 5.5f)).Round(2),
                Shape(Head, (47, 2.6f), (81, 4.4f), (82, 6.4f), (48, 4.4f)),
                .. Box(Head, 54, -1, 60, 1.8f).Repeated(3, 7.5f, 0.2f),
                Box(Amber, 76.5f, -0.8f, 80, 3),
            ]
        );

    /// <summary>
    /// Four ovals on one centre, each smaller than the one before, leave a dark rim, a bright ring,
    /// a grey ring and a bright middle.
    /// </summary>
    public static void Saucer(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Oval(Piano, 62, 2, 14, 10),
                Oval(Head, 62, 2, 12, 8.4f),
                Oval(Slate, 62, 2, 9.4f, 6.6f),
                Oval(Head, 62, 2, 6, 4.4f),
                Oval(Amber, 68, -13, 6, 2.2f),
            ]
        );

    /// <summary>
    /// The chrome dot is 1.6 larger than the lamp over it, and that difference is the visible ring.
    /// </summary>
    public static void Round(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Box(Plastic, 52, -18, 82, 6).Round(3),
                Dot(Chrome, 67, -6, 10.6f),
                Dot(Head, 67, -6, 9),
                Box(Amber, 58, -25, 78, -20).Round(1.5f),
            ]
        );

    /// <summary>Four lamps in a grille as wide as the car.</summary>
    public static void TwinRound(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Box(Chrome, -84, -13, 84, 7).Round(5),
                Box(Soot, -82, -11.5f, 82, 5.5f).Round(4),
                .. Box(Slate, -44, -8, 44, -7).Fine().Repeated(4, 0, 3.2f),
                .. Dot(Head, 55, -3, 6.6f).Repeated(2, 17, 0),
                .. Dot(Alloy, 55, -3, 3.4f).Fine().Repeated(2, 17, 0),
                Box(Amber, 60, -19, 78, -15.5f),
            ]
        );

    /// <summary>
    /// The second lamp spans 59.5 to 75.5, so a wider step would run into the indicator at 77.
    /// </summary>
    public static void Square(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Box(Plastic, 40, -10, 88, 5.5f),
                .. Box(Head, 42, -8.5f, 58, 4).Round(1.5f).Repeated(2, 17.5f, 0),
                Box(Amber, 77, -8.5f, 87, 4),
            ]
        );

    /// <summary>
    /// The open line frames the two square lamps and stops at 62, which leaves the lower inner
    /// corner free for the indicator.
    /// </summary>
    public static void Block(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Box(Piano, 52, -12, 85, 6).Round(3),
                .. Line(Head, 2.4f, (56, 3), (81, 3), (81, -9), (62, -9)),
                .. Box(Head, 58, -6, 66, 0).Repeated(2, 10, 0),
                Box(Amber, 54, -10, 60, -7.5f),
            ]
        );

    /// <summary>
    /// The thin light strip crosses the car inside a dark one, with 1.6 of it showing below and 1.2
    /// above. The lamps hang under it in a housing that shares its top edge at 6.4.
    /// </summary>
    public static void Bar(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Box(Piano, -80, 2, 80, 6.4f),
                Shape(Piano, (52, 3), (60, -3), (80, -2), (83, 6.4f), (54, 6.4f)),
                Box(Head, -80, 3.6f, 80, 5.2f),
                .. Box(Head, 61, -1.4f, 66, 2).Repeated(2, 6.5f, 0.2f),
                Box(Amber, 74, -0.8f, 79, 2.2f),
            ]
        );

    /// <summary>Lids on the bonnet, and driving lamps in the bumper.</summary>
    public static void PopUp(Bodywork car)
    {
        // Lids are measured from the tub's edge and the nose, so they move with the body's size.
        // The first point is repeated at the end of the line to close the outline.
        var (edge, z) = (car.Tub.TopHalfWidth, car.Size.Nose - 0.46f);
        car.Draw(
            car.Top,
            Line(
                Seam,
                0.01f,
                (edge - 0.36f, z),
                (edge - 0.07f, z - 0.04f),
                (edge - 0.05f, z - 0.28f),
                (edge - 0.36f, z - 0.26f),
                (edge - 0.36f, z)
            )
        );
        car.Draw(
            car.Face,
            Box(Piano, 34, -6, 84, 2).Round(2),
            Box(Head, 36, -4.6f, 66, 0.8f),
            Box(Amber, 68, -4.6f, 82, 0.8f)
        );
    }

    /// <summary>Long lamps that lie on the wings of a very low nose.</summary>
    public static void Blade(Bodywork car) =>
        car.Draw(
            car.Face,
            [
                Shape(Piano, (50, 3), (73, 4), (80, 21), (68, 17)).Round(2),
                .. Line(Head, 1.6f, (56, 5), (71, 6), (77, 18)),
                Shape(Head, (62, 8), (69, 8.6f), (72, 15), (68, 14)),
                Shape(Amber, (74, 0), (81, 2), (81, 4), (74, 2)),
            ]
        );
}
