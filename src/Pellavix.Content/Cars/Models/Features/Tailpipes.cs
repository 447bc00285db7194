/*
 * Places exhaust pipes and records where each one ends. Bumper pipes go through Tip, which finds
 * the point on the valance, while the stacks are measured from the cabin and tub. Both add a pose
 * to ExhaustTips for each outlet, separately from the meshes, so a new kind of pipe must do the
 * same.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Bodies.Finish;

namespace Pellavix.Content.Cars.Models.Features;

internal static class Tailpipes
{
    public static void Single(Bodywork car) => Tip(car, 46, 0, 0.034f);

    public static void Cannon(Bodywork car) => Tip(car, 56, 5, 0.062f);

    public static void Twin(Bodywork car) => Mirrored(car, 55, 5, 0.048f);

    /// <summary>
    /// Two mirrored pairs give four outlets and four exhaust poses.
    /// </summary>
    public static void Quad(Bodywork car)
    {
        Mirrored(car, 51, 5, 0.044f);
        Mirrored(car, 62, 5, 0.044f);
    }

    public static void Central(Bodywork car) => Mirrored(car, 6.5f, 14, 0.054f);

    /// <summary>Chimneys behind the cab.</summary>
    public static void Stacks(Bodywork car)
    {
        var foot = new Vector3(
            car.Tub.TopHalfWidth - 0.04f,
            car.Style.Body.BeltHeight - 0.1f,
            car.Cabin.Rear.X - 0.14f
        );
        var bend = foot with { Y = car.Size.Height + 0.05f };
        var mouth = bend + new Vector3(0, 0.13f, -0.14f);
        car.Pair(Chrome).Pipe(0.06f, foot, bend, mouth);
        car.Pair(Slate).Tube(foot, Vector3.Lerp(foot, bend, 0.65f), 0.085f, 0.085f, 10);
        car.Pair(Soot).Disc(mouth, mouth - bend, 0.06f, 6);
        // Pair mirrors only the mesh, so the poses are added for each side here. The direction has
        // no x part and serves both.
        foreach (var side in new[] { Vector3.One, new Vector3(-1, 1, 1) })
            car.ExhaustTips.Add(new Pose(mouth * side, Rotations.Looking(mouth - bend)));
    }

    private static void Mirrored(Bodywork car, float x, float y, float radius)
    {
        Tip(car, x, y, radius);
        Tip(car, -x, y, radius);
    }

    private static void Tip(Bodywork car, float x, float y, float radius)
    {
        // The valance is sampled at the positive x and the sign restored afterwards, so -55 lands
        // exactly opposite 55. Depth is read 4 units above the pipe, and height on the centre
        // line, which keeps a pair level.
        var onBumper = car.At(car.Valance, MathF.Abs(x), y + 4);
        var mouth = new Vector3(
            MathF.CopySign(onBumper.X, x),
            car.Valance.At(new Vector2(0, y)).Y,
            onBumper.Z - radius
        );
        // The pose is added before the early return, so a distant car has its outlets even without
        // pipe meshes.
        car.ExhaustTips.Add(new Pose(mouth, 180));
        if (car.IsDistant)
            return;
        car.One(Chrome).Tube(mouth + Vectors.Forward * 0.25f, mouth, radius, radius, 10, capped: false);
        car.One(Chrome).Disc(mouth, -Vectors.Forward, radius, 10);
        // The dark disc is 0.8 of the radius and sits 0.002 behind the chrome one to avoid
        // flicker. A radius of 0.05 leaves a rim of 0.01.
        car.One(Soot).Disc(mouth - Vectors.Forward * 0.002f, -Vectors.Forward, radius * 0.8f, 10);
    }
}
