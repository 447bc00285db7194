/*
 * Builds the aerofoils and raised edges at the back of a car, measured from its own body so that
 * they fit different shapes. Free-standing wings start from a foot point on the boot or rear
 * window; Wing adds the plane and its struts and hands back its tip, which EndPlates needs to
 * place the side plates. The edges that grow out of the bodywork are lofted instead, as a right
 * half that Pair mirrors. Profiles are written as (z, y), with forward positive.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Bodies.Finish;

namespace Pellavix.Content.Cars.Models.Features;

/// <summary>Wings and spoilers.</summary>
internal static class Spoilers
{
    /// <summary>A kicked-up edge that follows the boot lid.</summary>
    public static void Lip(Bodywork car) => Ridge(car, Paint, 0.045f);

    public static void BlackLip(Bodywork car) => Ridge(car, Piano, 0.075f);

    /// <summary>
    /// Struts at 0.94 of the half-width stand almost under the tips and close the hoop, so the
    /// returned tip is not needed for end plates.
    /// </summary>
    public static void Hoop(Bodywork car) =>
        Wing(car, Paint, OnBoot(car, 0.3f), rise: 0.13f, chord: 0.24f, span: 1, strutAt: 0.94f);

    public static void Tall(Bodywork car) =>
        EndPlates(
            car,
            Wing(car, Paint, OnBoot(car, 0.27f), rise: 0.22f, chord: 0.28f, span: 1.04f, strutAt: 0.7f),
            Paint,
            0.1f
        );

    public static void Race(Bodywork car) =>
        EndPlates(
            car,
            Wing(car, Piano, OnBoot(car, 0.2f), rise: 0.3f, chord: 0.34f, span: 1.1f, strutAt: 0.42f),
            Paint,
            0.17f
        );

    /// <summary>A peak over a hatch's window.</summary>
    public static void Visor(Bodywork car)
    {
        var (cabin, roof) = (car.Cabin, car.Cabin.RoofRear);
        var half = cabin.HalfWidth(roof) - 0.035f;
        // The sections run back over the top, round the rear edge at -0.205 and forward again
        // underneath. Their order gives the loft its surface, and each must have the same number
        // of points, here five.
        Skin.Loft([
                Section(0.2f, 0.012f),
                Section(-0.02f, 0.012f),
                Section(-0.2f, -0.012f),
                Section(-0.205f, -0.035f),
                Section(0, -0.09f),
            ])
            .AddTo(car.Pair(car.Style.Cabin.Roof));

        // Goes from the side to the centre line. The first point is tucked 0.06 below the roof to
        // hide the edge; the others follow 1 - share², so at share 0.5 the peak is 0.03 higher and
        // 0.0375 further back than at a share of 1.
        Vector3[] Section(float z, float y) =>
            [
                new(half, roof.Y - 0.06f, roof.X + z * 0.7f),
                .. new[] { 0.97f, 0.9f, 0.5f, 0 }.Select(share => new Vector3(
                    half * share,
                    roof.Y + y + 0.04f * (1 - share * share),
                    roof.X + z - 0.05f * (1 - share * share)
                )),
            ];
    }

    public static void Rally(Bodywork car)
    {
        // The foot lies 30% of the way down the rear window, then 0.12 further back.
        var foot = Outline.Beside(0, Vector2.Lerp(car.Cabin.RoofRear, car.Cabin.Rear, 0.3f) - new Vector2(0.12f, 0));
        EndPlates(car, Wing(car, Piano, foot, rise: 0.24f, chord: 0.34f, span: 0.9f, strutAt: 0.6f), Paint, 0.24f);
    }

    private static Vector3 OnBoot(Bodywork car, float fromTail) =>
        new(0, car.Tub.Deck(car.Size.Tail + fromTail), car.Size.Tail + fromTail);

    private static void Ridge(Bodywork car, Finish finish, float height)
    {
        // The body's Tail values are in hundredths of the car's units, hence the division.
        var edge = car.Style.Body.Tail[^1] / 100;
        Vector3[] line = [.. new[] { 0.93f, 0.8f, 0.55f, 0.28f, 0.001f }.Select(OnEdge)];
        Skin.Loft([
                Section(0.16f, 0),
                Section(0.04f, 0.45f),
                Section(-0.035f, 1),
                Section(-0.045f, 0.85f),
                Section(-0.02f, -0.2f),
            ])
            .AddTo(car.Pair(finish));

        Vector3 OnEdge(float share)
        {
            var x = share * (car.Tub.TopHalfWidth - 0.04f);
            // Dividing by Back.Right.X turns a width into the panel's own units. The two Tail
            // entries then shift the point from the panel to the lid's edge: 4 for the sixth and
            // 10 for the last move it forward by 0.06, plus 0.01. Tail needs at least six entries.
            var z = car.At(car.Back, x / car.Back.Right.X, 0).Z + edge - car.Style.Body.Tail[5] / 100 + 0.01f;
            return new Vector3(x, car.Tub.Top(x, z), z);
        }

        // Point 0 is the outermost and stays 0.01 under the surface in each section, so the ridge
        // fades into the body at its end. Elsewhere a height of 0.045 peaks at 0.045 and ends
        // 0.009 below the lid, which hides the seam.
        Vector3[] Section(float z, float rise) =>
            [.. line.Select((point, i) => point + new Vector3(0, i == 0 ? -0.01f : rise * height, z))];
    }

    /// <summary>Returns the middle of the wing's right tip.</summary>
    private static Vector3 Wing(
        Bodywork car,
        Finish finish,
        Vector3 foot,
        float rise,
        float chord,
        float span,
        float strutAt
    )
    {
        var tip = new Vector3(car.Tub.TopHalfWidth * span, foot.Y + rise, foot.Z - 0.04f);
        car.One(finish).Cushion(tip with { X = 0 }, new Vector3(tip.X * 2, 0.032f, chord), 0.015f, pitch: 9);
        // The strut starts 0.03 below the foot so that no gap shows on a curved lid. It narrows
        // from 0.175 at the base to 0.14 at the plane.
        var (low, high) = (new Vector2(foot.Z + 0.06f, foot.Y - 0.03f), new Vector2(tip.Z, tip.Y));
        var (width, x) = (new Vector2(0.07f, 0), tip.X * strutAt);
        car.Pair(finish).Slab([low - width, low + width * 1.5f, high + width, high - width], x - 0.014f, x + 0.014f);
        return tip;
    }

    private static void EndPlates(Bodywork car, Vector3 tip, Finish finish, float height)
    {
        // The first number is a distance along z, the second a share of the height: a height of
        // 0.1 reaches from 0.06 below the tip to 0.045 above it. The length stays 0.4 whatever the
        // wing's chord.
        Vector2[] plate =
        [
            new(-0.19f, -0.3f),
            new(0.1f, -0.6f),
            new(0.19f, -0.2f),
            new(0.13f, 0.1f),
            new(-0.21f, 0.45f),
        ];
        car.Pair(finish)
            .Slab(
                [.. plate.Select(point => new Vector2(tip.Z + point.X, tip.Y + point.Y * height))],
                tip.X - 0.006f,
                tip.X + 0.008f
            );
    }
}
