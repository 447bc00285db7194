/*
 * Adds sporting parts and graphics to a car, placed from its axles, arches, cabin and tub rather
 * than at fixed spots. Flat work goes through Draw onto a panel, where Side takes (z, y) and Top
 * takes (x, z); solid work goes into the meshes from One and Pair, and Pair mirrors it. Options
 * that need a colour return a Feature that captures the finish and measures the car only when it
 * is applied. Both scoops share one builder.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Interiors;
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Bodies.Finish;
using static Pellavix.Content.Cars.Models.Bodies.Mark;

namespace Pellavix.Content.Cars.Models.Features;

/// <summary>What makes a car look fast.</summary>
internal static class Tuning
{
    /// <summary>A splitter under the nose and blades along the sills.</summary>
    public static void GroundKit(Bodywork car)
    {
        var size = car.Size;
        car.Draw(car.Chin, Box(Piano, -99, -9, 99, 3).Raised(0.055f));
        // Taking off 0.075, half the blade's width, puts its outer edge at the body side less half
        // the flare.
        var sill = new Vector3(size.Width / 2 - car.Style.Body.Flare * 0.5f - 0.075f, size.Clearance + 0.012f, 0);
        // The length leaves 0.02 free at each arch: a wheelbase of 2.6 and arches of 0.38 give
        // 1.8. The blade is centred on z = 0, so this relies on the axles being equally far from
        // it.
        car.Pair(Piano)
            .Cushion(sill, new Vector3(0.15f, 0.045f, size.Wheelbase - 2 * car.Tub.ArchRadius - 0.04f), 0.015f);
    }

    public static void BonnetScoop(Bodywork car)
    {
        var z = car.Size.FrontAxle - 0.12f;
        Scoop(car, new Vector3(0, car.Tub.Top(0, z) + 0.022f, z), new Vector3(0.5f, 0.11f, 0.6f));
    }

    public static void RoofScoop(Bodywork car) =>
        Scoop(car, new Vector3(0, car.Size.Height, car.Cabin.RoofFront.X - 0.32f), new Vector3(0.32f, 0.1f, 0.42f));

    public static void BonnetVents(Bodywork car)
    {
        // Each slot is 0.05 deep and the next lies 0.085 further back, leaving 0.035 of bodywork
        // between them.
        var z = car.Size.FrontAxle;
        car.Draw(
            car.Top,
            Shape(Soot, (0.14f, z + 0.22f), (0.34f, z + 0.18f), (0.35f, z + 0.13f), (0.14f, z + 0.17f))
                .Repeated(4, 0.006f, -0.085f)
        );
    }

    public static void Gills(Bodywork car)
    {
        // Starts behind the front arch; the foremost corner, at z + 0.03, still clears it by 0.07.
        var (z, y) = (car.Size.FrontAxle - car.Tub.ArchRadius - 0.1f, car.Size.WheelRadius + 0.12f);
        car.Draw(
            car.Side,
            Shape(Soot, (z - 0.05f, y), (z - 0.01f, y), (z + 0.03f, y + 0.2f), (z - 0.06f, y + 0.2f)).Sunk(0.02f)
        );
    }

    /// <summary>The mouth of an engine that sits behind the seats.</summary>
    public static void SideIntake(Bodywork car)
    {
        // The upper corners follow the belt line but the lower ones have fixed heights, so the
        // belt must be above 0.52 for the front edge to keep its height.
        var (z, top) = (car.Size.RearAxle + car.Tub.ArchRadius + 0.12f, car.Style.Body.BeltHeight - 0.17f);
        car.Draw(
            car.Side,
            Shape(Soot, (z + 0.08f, 0.28f), (z + 0.26f, 0.3f), (z + 0.46f, top - 0.05f), (z - 0.06f, top))
                .Round(0.04f)
                .Sunk(0.07f)
        );
    }

    public static void Strakes(Bodywork car)
    {
        var z = car.Size.RearAxle + car.Tub.ArchRadius + 0.12f;
        // Each strake tapers from 0.05 tall at the arch to 0.01 at its front end. The four start
        // at heights of 0.3, 0.385, 0.47 and 0.555.
        car.Draw(
            car.Side,
            Shape(Soot, (z, 0.3f), (z + 1.1f, 0.31f), (z + 1.1f, 0.32f), (z, 0.35f)).Repeated(4, -0.01f, 0.085f)
        );
    }

    /// <summary>Slats over an engine behind the cabin.</summary>
    public static void Louvres(Bodywork car)
    {
        var (roof, rear) = (car.Cabin.RoofRear.X, car.Cabin.Rear.X);
        // One step is a twelfth of the rear window's length. With the roof ending at -0.4 and the
        // window at -1.6 it is 0.1: slats are 0.065 deep, and the five reach from -1.7 to -1.235.
        var step = (roof - rear) / 12;
        car.Draw(car.Top, Box(Soot, -0.36f, rear - step, 0.36f, rear - step * 0.35f).Repeated(5, 0, step));
    }

    /// <summary>
    /// The stripe starts 0.035 from the centre line, so it and its mirror image leave a gap of
    /// 0.07. Nose and Tail are in hundredths and trim the ends to the body's edges.
    /// </summary>
    public static Feature Stripes(Finish finish) =>
        car =>
            car.Draw(
                car.Top,
                Box(
                    finish,
                    0.035f,
                    car.Size.Tail + car.Style.Body.Tail[^1] / 100,
                    0.23f,
                    car.Size.Nose - car.Style.Body.Nose[^2] / 100
                )
            );

    /// <summary>A racing number's disc and slashes along the side.</summary>
    public static Feature Livery(Finish first, Finish second) =>
        car =>
        {
            var (z, low, high) = (
                car.Size.RearAxle + 0.45f,
                car.Size.Clearance + 0.06f,
                car.Style.Body.BeltHeight + 0.05f
            );
            car.Draw(
                car.Side,
                Slash(first, z + 0.25f, 0.3f),
                Slash(second, z + 0.6f, 0.12f),
                Dot(first, 0.42f, (low + high) / 2 - 0.04f, 0.17f)
            );

            // The top is 0.75 further back than the foot, which gives the lean. Both slashes share
            // it, so the gap of 0.05 between them stays even.
            Mark Slash(Finish finish, float from, float width) =>
                Shape(finish, (from, low), (from + width, low), (from + width - 0.75f, high), (from - 0.75f, high));
        };

    public static void LampPod(Bodywork car)
    {
        foreach (var x in new[] { 11, 32 })
        {
            // The lens sits 0.1 ahead of the face, and its radius of 0.092 just fits the housing's
            // mouth of 0.095. Two positions, mirrored, make four lamps.
            var lens = car.At(car.Face, x, 3) + new Vector3(0, 0.03f, 0.1f);
            car.Pair(Plastic).Tube(lens - Vectors.Forward * 0.2f, lens, 0.07f, 0.095f, 12, capped: false);
            car.Pair(Head).Disc(lens, Vectors.Forward, 0.092f, 12);
        }
    }

    public static void RollHoops(Bodywork car)
    {
        // Stands 0.42 behind the driver's eyes, so the hoops move with the seats.
        var z = Seating.Of(car).Eye.Z - 0.42f;
        var foot = new Vector3(0.16f, car.Tub.Deck(z), z);
        car.Pair(Chrome)
            .Pipe(
                0.026f,
                foot,
                foot + new Vector3(0.04f, 0.22f, 0),
                foot + new Vector3(0.11f, 0.28f, 0),
                foot + new Vector3(0.25f, 0.28f, 0),
                foot + new Vector3(0.32f, 0.22f, 0),
                foot + new Vector3(0.36f, 0, 0)
            );
        // Centred at 0.18, the middle of a hoop 0.36 wide, so the fairing lies straight behind it.
        car.Pair(Paint).Ellipsoid(foot + new Vector3(0.18f, 0.02f, -0.2f), new Vector3(0.2f, 0.11f, 0.42f), 10, 6);
    }

    private static void Scoop(Bodywork car, Vector3 centre, Vector3 size)
    {
        car.One(Paint).Cushion(centre, size, 0.035f, pitch: -4);
        // The dark mouth stands 0.003 proud of the scoop's front face; flush with it or further
        // back, it would be hidden by the paint.
        car.One(Soot)
            .Box(centre + new Vector3(0, 0.022f, size.Z / 2 - 0.012f), new Vector3(size.X - 0.07f, 0.045f, 0.03f));
    }
}
