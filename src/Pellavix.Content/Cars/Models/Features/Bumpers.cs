/*
 * Draws a bumper as marks on the Chin view in front or the Valance view behind, then builds the
 * number plate and stores its position in FrontPlate or RearPlate. Beams and Rugged handle both
 * ends; the others handle one, so a car needs a pair of them. Features that hang from a plate,
 * such as SpareWheel, must run after these. Within a drawing the backing is listed first, because
 * later marks lie over earlier ones.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Features;

/// <summary>The lower part of each end. Every bumper also places that end's number plate.</summary>
internal static class Bumpers
{
    public static void SportFront(Bodywork car)
    {
        car.Draw(
            car.Chin,
            [
                Across(Soot, 6, 46, 26, 37).Round(5).Sunk(0.06f),
                Shape(Soot, (56, 6), (79, 7), (80, 25), (63, 20)).Round(3).Sunk(),
                .. Box(Slate, -40, 10, 40, 11).Fine().Repeated(3, 0, 5),
                Box(Plastic, -95, -9, 95, 2.5f),
            ]
        );
        car.FrontPlate = Plate(car, car.Chin, 23);
    }

    /// <summary>
    /// The side intakes follow the slant of the central opening. That is 34 wide from the middle at
    /// height 3 and 44 at height 28, and the intakes begin at 44 and 54, which leaves a painted
    /// strut 10 wide all the way up.
    /// </summary>
    public static void RaceFront(Bodywork car)
    {
        car.Draw(
            car.Chin,
            [
                Across(Soot, 3, 34, 28, 44).Round(3).Sunk(0.1f),
                Shape(Soot, (44, 3), (82, 3), (82, 30), (54, 27)).Round(3).Sunk(0.1f),
                .. Line(Piano, 2, (51, 15), (82, 17)),
            ]
        );
        car.FrontPlate = Plate(car, car.Chin, 17);
    }

    public static void PlainFront(Bodywork car)
    {
        car.Draw(
            car.Chin,
            [
                Across(Soot, 4, 52, 15, 46).Round(4).Sunk(),
                Box(Plastic, 60, 7, 80, 15).Round(3),
                Dot(Ivory, 70, 11, 2.6f).Fine(),
                Box(Plastic, -95, -9, 95, 1.5f),
            ]
        );
        car.FrontPlate = Plate(car, car.Chin, 19);
    }

    public static void SportRear(Bodywork car)
    {
        car.Draw(
            car.Valance,
            [Across(Plastic, -12, 84, 15, 66).Round(4), Shape(Reflector, (70, 17), (84, 17), (84, 20), (68, 20))]
        );
        Fins(car, 3, 9);
        PlateRecess(car, 27);
    }

    public static void RaceRear(Bodywork car)
    {
        car.Draw(
            car.Valance,
            [Across(Soot, -14, 88, 20, 62).Round(3), Shape(Soot, (80, 8), (85, 8), (85, 27), (72, 25)).Round(2).Sunk()]
        );
        Fins(car, 4, 12);
        car.RearPlate = Plate(car, car.Valance, 27);
    }

    public static void PlainRear(Bodywork car)
    {
        car.Draw(car.Valance, Box(Plastic, -99, -14, 99, 9), Box(Reflector, 60, 12, 80, 14.5f).Round(1));
        PlateRecess(car, 28);
    }

    public static void ChromeBlades(Bodywork car) => Beams(car, Chrome, 14, 23);

    public static void RubberBeams(Bodywork car) => Beams(car, Plastic, 11, 26);

    public static void SteelBeams(Bodywork car) => Beams(car, Chrome, 2, 14);

    /// <summary>Unpainted ends with skid plates.</summary>
    public static void Rugged(Bodywork car)
    {
        // Turns height 17 on the valance into a height on the car, so that the plastic along the
        // side ends level with the top of the end panels drawn below.
        var top = car.Valance.At(new Vector2(0, 17)).Y;
        car.Draw(car.Side, Box(Plastic, car.Size.Tail, 0, car.Size.RearAxle, top));
        foreach (var end in new[] { car.Chin, car.Valance })
            car.Draw(end, Box(Plastic, -99, -14, 99, 17).Raised(0.03f), Across(Alloy, -6, 40, 7, 32).Raised(0.045f));
        (car.FrontPlate, car.RearPlate) = (Plate(car, car.Chin, 14, 0.035f), Plate(car, car.Valance, 27));
    }

    /// <summary>
    /// The plate is centred on the beam and stood off by the same Depth the beam is raised, or the
    /// beam would swallow it. RubberBeams runs from 11 to 26, so its plates sit at 18.5.
    /// </summary>
    private static void Beams(Bodywork car, Finish finish, float bottom, float top)
    {
        const float Depth = 0.055f;
        foreach (var end in new[] { car.Chin, car.Valance })
            car.Draw(end, Box(finish, -99, bottom, 99, top).Raised(Depth));
        var middle = (bottom + top) / 2;
        (car.FrontPlate, car.RearPlate) = (Plate(car, car.Chin, middle, Depth), Plate(car, car.Valance, middle, Depth));
    }

    private static void Fins(Bodywork car, int count, float height)
    {
        // The distant model gets no fins, as the condition fails before the first pass. Otherwise
        // they stand at 7, 22, 37 and so on from the middle, and count is for one side because
        // Pair builds both.
        for (var i = 0; i < count && !car.IsDistant; i++)
        {
            var top = car.At(car.Valance, 7 + 15 * i, height);
            var bottom = car.Valance.Origin.Y - 0.025f;
            // Side profile as length and height: from the valance surface down to just below its
            // origin, then 0.4 forward under the car.
            Vector2[] fin =
            [
                new(top.Z + 0.02f, top.Y),
                new(top.Z - 0.025f, top.Y - 0.02f),
                new(top.Z - 0.02f, bottom),
                new(top.Z + 0.4f, bottom),
            ];
            car.Pair(Plastic).Slab(fin, top.X - 0.007f, top.X + 0.007f);
        }
    }

    /// <summary>
    /// The panel reaches from 7 below to 8 above the plate's middle, which frames the 5 either way
    /// that Plate measures.
    /// </summary>
    private static void PlateRecess(Bodywork car, float y)
    {
        car.Draw(car.Valance, Across(ShadedPaint, y - 7, 30, y + 8, 35).Round(2).Fine());
        car.RearPlate = Plate(car, car.Valance, y);
    }

    /// <summary>Hangs a plate clear of the bumper, and returns the middle of its face.</summary>
    private static Vector3 Plate(Bodywork car, View end, float y, float standOff = 0)
    {
        // Takes the furthest point of the surface over the plate's height, so a bulge at its top
        // or bottom edge cannot poke through. Rugged's rear plate needs no stand-off: it spans 22
        // to 32, above the raised panel that stops at 17.
        var reach = new[] { y - 5, y, y + 5 }.Max(height => Vector3.Dot(car.At(end, 0.5f, height), end.Outward));
        var face = Vectors.Up * end.At(new Vector2(0, y)).Y + end.Outward * (reach + standOff + 0.014f);
        car.One(Plastic).Box(face - end.Outward * 0.03f, new Vector3(0.46f, 0.125f, 0.05f));
        // Blue shows at both ends, so that a plate without lettering still reads as a plate.
        car.One(Matte(0x1F4FB5)).Box(face - end.Outward * 0.008f, new Vector3(0.44f, 0.105f, 0.008f));
        // The front surfaces lie 5, 4 and 2 mm behind the returned point, backing to white, so the
        // layers do not flicker. White is 0.07 narrower than blue, which leaves 0.035 showing at
        // each end.
        car.One(Matte(0xF2F0E6)).Box(face - end.Outward * 0.006f, new Vector3(0.37f, 0.105f, 0.008f));
        return face;
    }
}
