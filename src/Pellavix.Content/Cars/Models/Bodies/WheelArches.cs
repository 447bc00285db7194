/*
 * Opens the tub over each axle and builds what belongs round the hole: a lip, a well, a floor and
 * backs for the doors. Cut runs the whole job and hands one outline from Arch to the lip, the cut
 * and the well, so that all three meet on the same edge. The lip reads its depth from the tub's
 * surface, so it is made before that axle's region is cut out. The floor and the door backs need
 * only the car's measurements and are added once, after the loop.
 */
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Shaping.Outline;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>Opens a body for its wheels, and closes it from below.</summary>
internal static class WheelArches
{
    public static void Cut(Bodywork car, Skin tub)
    {
        var size = car.Size;
        // The inner wall of a well stands 12 cm inboard of the tyre's inner face: a track of 1.53
        // and a tyre of 0.23 give 0.765 - 0.115 - 0.12 = 0.53.
        var wellX = size.Track / 2 - size.WheelWidth / 2 - 0.12f;
        foreach (var axle in size.Axles)
        {
            var opening = Arch(car, axle, car.Tub.ArchRadius);
            AddLip(car, tub, axle, opening);
            // Both ends drop to the ground, so that the cut also takes the 6 mm between the sill
            // and the feet of the arch.
            var region = View.Side(wellX)
                .Through([opening[0] with { Y = 0 }, .. opening[1..^1], opening[^1] with { Y = 0 }]);
            tub.CutOut(region);
            AddWell(car, opening, wellX);
        }
        AddFloor(car, wellX);
        AddDoorBacks(car);
    }

    /// <summary>Only the front of a face casts a shadow, so the sun needs one to stop it leaving by the far door.</summary>
    private static void AddDoorBacks(Bodywork car)
    {
        var (front, rear) = (car.Size.FrontAxle - car.Tub.ArchRadius, car.Size.RearAxle + car.Tub.ArchRadius);
        var back = Rectangle(rear, car.Size.Clearance + 0.01f, front, car.Style.Body.CowlHeight - 0.03f);
        var corners = Array.ConvertAll(back, corner => Beside(car.Tub.TopHalfWidth - 0.02f, corner));
        car.Pair(Finish.Soot).Quad(corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>The (z, y) line of an arch, from the sill in front of the wheel to the sill behind it.</summary>
    private static Vector2[] Arch(Bodywork car, float axle, float radius)
    {
        // The count hangs on the distance flag alone, so arches of any radius on one car have
        // equally many points, 8 or 17 with the feet. AddLip relies on that to pair them by index.
        var steps = car.IsDistant ? 5 : 14;
        // Squareness 0 gives power 1, a plain half circle; 1 gives power 0.5, which lifts a share
        // of 0.707 to 0.841 and so pushes the shoulders out.
        var power = 1 - 0.5f * car.Style.Body.ArchSquareness;
        var curve = Enumerable
            .Range(0, steps + 1)
            .Select(step => Planar.Direction(180f * step / steps))
            .Select(round => new Vector2(
                axle + radius * Squared(round.X),
                car.Size.WheelRadius + radius * Squared(round.Y)
            ));
        return
        [
            Foot(axle + radius),
            .. curve.Select(point => point with { Y = MathF.Max(point.Y, Foot(point.X).Y + 0.01f) }),
            Foot(axle - radius),
        ];

        // A negative number to a fractional power is NaN, so the sign is taken off first and put
        // back after.
        float Squared(float share) => MathF.CopySign(MathF.Pow(MathF.Abs(share), power), share);

        Vector2 Foot(float z) => new(z, car.Tub.Sill(z) + 0.006f);
    }

    /// <summary>A flat rim round the opening, level with the tyre, that sweeps back into the body.</summary>
    private static void AddLip(Bodywork car, Skin tub, float axle, Vector2[] opening)
    {
        var body = car.Style.Body;
        var rim = Arch(car, axle, car.Tub.ArchRadius + 0.022f);
        var root = Arch(car, axle, car.Tub.ArchRadius + 0.062f + body.Flare * 0.3f);
        Skin.Loft([.. opening.Select((_, i) => Section(i))]).AddTo(car.Pair(body.ArchFinish));

        Vector3[] Section(int i)
        {
            // The two feet stay near the body's own surface, while the rest of the lip goes nine
            // tenths of the way out to the tyre's level.
            var strength = i == 0 || i == opening.Length - 1 ? 0.25f : 0.9f;
            var onBody = tub.Under(car.Side, root[i]).Position.X;
            var level = car.Tub.HalfWidth(axle) + body.Flare + 0.006f;
            var proud = float.Lerp(tub.Under(car.Side, rim[i]).Position.X + 0.004f, level, strength);
            return
            [
                Beside(proud - body.Flare - 0.06f, opening[i]),
                Beside(proud, opening[i]),
                Beside(proud, rim[i]),
                Beside(onBody - 0.002f, root[i]),
            ];
        }
    }

    private static void AddWell(Bodywork car, Vector2[] opening, float wellX)
    {
        var mesh = car.Pair(Finish.Soot);
        var mouth = car.Size.Width / 2 - car.Style.Body.Flare - 0.05f;
        for (var i = 1; i < opening.Length; i++)
        {
            var (a, b) = (opening[i], opening[i - 1]);
            mesh.Quad(Beside(wellX, a), Beside(mouth, a), Beside(mouth, b), Beside(wellX, b));
            // A fan from the first foot closes the inner wall, while the quads above form the
            // tunnel from there to the mouth.
            mesh.Triangle(Beside(wellX, opening[0]), Beside(wellX, a), Beside(wellX, b));
        }
    }

    private static void AddFloor(Bodywork car, float wellX)
    {
        var (size, radius) = (car.Size, car.Tub.ArchRadius);
        var sillX = size.Width / 2 - car.Style.Body.Flare - 0.09f;
        Panel(size.Nose - 0.22f, size.FrontAxle + radius, wellX + 0.15f);
        Panel(size.FrontAxle + radius, size.FrontAxle - radius, wellX);
        Panel(size.FrontAxle - radius, size.RearAxle + radius, sillX);
        // Axles[^1] is the rear axle itself on a two-axle car; with a third, this narrow stretch
        // runs on past it and clears both wells.
        Panel(size.RearAxle + radius, size.Axles[^1] - radius, wellX);
        Panel(size.Axles[^1] - radius, size.Tail + 0.22f, wellX + 0.25f);

        // A negative half width swaps left and right, which reverses the winding and turns the
        // second quad the other way.
        void Panel(float front, float rear, float halfWidth)
        {
            var (a, b) = (
                new Vector2(front, car.Tub.Sill(front) + 0.01f),
                new Vector2(rear, car.Tub.Sill(rear) + 0.01f)
            );
            // Faced both ways: the upper side stops the sun that comes in through the windows.
            foreach (var x in new[] { halfWidth, -halfWidth })
                car.One(Finish.Soot).Quad(Beside(-x, a), Beside(-x, b), Beside(x, b), Beside(x, a));
        }
    }
}
