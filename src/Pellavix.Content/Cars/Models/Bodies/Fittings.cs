/*
 * Draws the parts shared by all bodies on the right half of a car, for the left to mirror: thin
 * marks go through the car's views and solid pieces into its paired meshes. The Bodywork
 * constructor calls Add once both skins exist and before the style's own features run. A distant
 * body gets the sill alone.
 */
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>What every car has: panel gaps, door handles, mirrors and a sill.</summary>
internal static class Fittings
{
    private const float SeamWidth = 0.011f;

    public static void Add(Bodywork car)
    {
        var size = car.Size;
        car.Draw(car.Side, Box(Plastic, size.RearAxle, 0, size.FrontAxle, size.Clearance + 0.045f));
        if (car.IsDistant)
            return;
        Doors(car);
        Lids(car);
        Mirrors(car);
    }

    private static void Doors(Bodywork car)
    {
        var size = car.Size;
        // Z grows towards the nose, so the smaller value keeps the front gap behind both the
        // windscreen's foot and the wheel arch.
        var hinge = MathF.Min(car.Cabin.Front.X - 0.08f, size.FrontAxle - car.Tub.ArchRadius - 0.11f);
        var sill = size.Clearance + 0.11f;
        var ends = car.Style.Cabin.DoorEnds.Select(end => size.Nose - end).ToArray();
        car.Draw(
            car.Side,
            Line(
                Seam,
                SeamWidth,
                (hinge - 0.04f, Belt(hinge)),
                (hinge, Belt(hinge) - 0.2f),
                (hinge, sill),
                (ends[^1] + 0.16f, sill)
            )
        );
        // Each gap drops straight through the upper 45 per cent, then slants 0.16 m forward to the
        // sill. The sill line above stops at the last one's foot, so DoorEnds must run from front
        // to rear and hold at least one entry.
        foreach (var end in ends)
        {
            car.Draw(
                car.Side,
                Line(Seam, SeamWidth, (end, Belt(end)), (end, float.Lerp(sill, Belt(end), 0.55f)), (end + 0.16f, sill))
            );
            var handle = car.At(car.Side, end + 0.17f, float.Lerp(size.Clearance, Belt(end), 0.8f));
            car.Pair(car.Style.Cabin.Frames).Box(handle, new Vector3(0.04f, 0.026f, 0.15f));
        }

        float Belt(float z) => car.Tub.Top(car.Tub.TopHalfWidth, z) + 0.02f;
    }

    private static void Lids(Bodywork car)
    {
        var (size, edge) = (car.Size, car.Tub.TopHalfWidth);
        // The contour is in centimetres: a last value of 27 puts the gap 0.27 + 0.05 = 0.32 m
        // behind the nose.
        var nose = size.Nose - car.Style.Body.Nose[^1] / 100 - 0.05f;
        var corner = nose - 0.14f * car.Style.Body.Roundness;
        car.Draw(
            car.Top,
            Line(
                Seam,
                SeamWidth,
                (edge * 0.9f, car.Cabin.Front.X),
                (edge * 0.72f, corner),
                (edge * 0.35f, nose - 0.02f),
                (0, nose)
            )
        );
        // Marks use their view's own units, which are not metres here, hence a width of 1 instead
        // of SeamWidth.
        car.Draw(car.Back, Line(Seam, 1, (58, 18), (56, -9), (50, -17), (0, -17)));
    }

    private static void Mirrors(Bodywork car)
    {
        var cabin = car.Cabin;
        var z = float.Lerp(cabin.Front.X, cabin.RoofFront.X, 0.42f) - 0.05f;
        var root = new Vector3(car.Tub.TopHalfWidth, car.Tub.Top(car.Tub.TopHalfWidth, z), z);
        var size = new Vector3(0.19f, car.Size.Height * 0.085f, 0.07f);
        var centre = root + new Vector3(0.16f, size.Y / 2 + 0.025f, 0);
        // The stalk ends 0.3 of the height below the centre, inside the shell, whose bottom is at
        // 0.5.
        car.Pair(Plastic).Pipe(0.018f, root, centre - Vectors.Up * size.Y * 0.3f);
        car.Pair(car.Style.Body.ArchFinish).Cushion(centre, size, 0.024f);
        // The glass sits 2 mm behind the rear face, and is smaller by twice the 0.024 edge radius
        // to stay on its flat part.
        car.Pair(Enamel(0xA9C0D4))
            .Screen(centre - Vectors.Forward * (size.Z / 2 + 0.002f), size.X - 0.048f, size.Y - 0.048f);
    }
}
