using Pellavix.Content.Cars.Models.Shaping;
using static Pellavix.Content.Cars.Models.Shaping.Outline;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>
/// The right half of the roof, pillars and windows, as one dome on the tub. It hangs from the rail: the line that
/// runs up the windscreen pillar, along the roof and down to the rear. Points of side views are (z, y).
/// </summary>
internal sealed class Cabin
{
    /// <summary>How far the dome's foot is buried in the tub.</summary>
    private const float Footing = 0.035f;

    private readonly Tub tub;
    private readonly CabinShape shape;

    public Cabin(CarDimensions size, CabinShape shape, Tub tub)
    {
        (this.tub, this.shape) = (tub, shape);
        var roof = size.Height - Crown - Arch / 2;
        Front = new Vector2(size.Nose - shape.Front, tub.Deck(size.Nose - shape.Front) - Footing);
        RoofFront = new Vector2(size.Nose - shape.RoofFront, roof);
        RoofRear = new Vector2(size.Nose - shape.RoofRear, roof - shape.Drop);
        Rear = new Vector2(size.Nose - shape.Rear, tub.Deck(size.Nose - shape.Rear) - Footing);
    }

    public Vector2 Front { get; }
    public Vector2 RoofFront { get; }
    public Vector2 RoofRear { get; }
    public Vector2 Rear { get; }

    /// <summary>The radius of the edge between the sides and the roof.</summary>
    public float Edge => 0.045f + 0.025f * shape.Softness;

    /// <summary>How far the middle of the windscreen stands ahead of its pillars.</summary>
    public float FrontBow => 0.04f + 0.2f * shape.Softness;
    public float RearBow => 0.02f + 0.13f * shape.Softness;
    private float Crown => 0.03f + 0.025f * shape.Softness;
    private float Arch => 0.012f + 0.07f * shape.Softness;

    /// <summary>Half the width at a point of the side view.</summary>
    public float HalfWidth(Vector2 point)
    {
        var rearward = Scalar.InverseLerp(Front.X, Rear.X, point.X);
        var height = point.Y - tub.Deck(point.X);
        return tub.TopHalfWidth + 0.025f - shape.Taper * rearward * rearward * rearward - shape.Lean * height;
    }

    public Vector2[] Rail(int steps)
    {
        var reach = 0.06f + 0.24f * shape.Softness;
        var screen = Bowed(Front, RoofFront, Arch * 0.4f);
        var roof = Bowed(RoofFront, RoofRear, Arch);
        var slope = Bowed(RoofRear, Rear, Arch * 0.5f);
        return
        [
            .. Bend(Front, screen, Near(RoofFront, screen), steps - 1),
            .. Bend(Near(RoofFront, screen), RoofFront, Near(RoofFront, roof), steps),
            .. Bend(Near(RoofFront, roof), roof, Near(RoofRear, roof), steps - 1),
            .. Bend(Near(RoofRear, roof), RoofRear, Near(RoofRear, slope), steps),
            .. Bend(Near(RoofRear, slope), slope, Rear, steps - 1),
            Rear,
        ];

        Vector2 Near(Vector2 corner, Vector2 other) =>
            Vector2.Lerp(corner, other, MathF.Min(0.6f, reach / Vector2.Distance(corner, other)));

        static Vector2 Bowed(Vector2 from, Vector2 to, float bow) => (from + to) / 2 + OutwardOf(from, to) * bow;
    }

    public Skin Loft(Vector2[] rail) =>
        Skin.Loft([
            .. rail.Select(
                (point, i) =>
                    Section(point, OutwardOf(rail[Math.Max(i - 1, 0)], rail[Math.Min(i + 1, rail.Length - 1)]))
            ),
        ]);

    /// <summary>The unit vector out of the cabin from a stretch of the rail, which runs from front to rear.</summary>
    public static Vector2 OutwardOf(Vector2 from, Vector2 to) => Vector2.Normalize(from - to).Perpendicular();

    private Vector3[] Section(Vector2 point, Vector2 outward)
    {
        var height = Scalar.InverseLerp(tub.Deck(point.X), RoofRear.Y, point.Y);
        var bow = float.Lerp(-RearBow, FrontBow, Scalar.InverseLerp(RoofRear.X, RoofFront.X, point.X));
        var bulge = new Vector2(bow * (1 - 0.45f * height), Crown * height);
        var shoulder = point - outward * Edge;

        // The foot lies towards the middle, so that the side is made of sound faces even under an upright screen.
        var footZ = float.Lerp(shoulder.X, (Front.X + Rear.X) / 2, 0.25f * height);
        var foot = new Vector2(footZ, MathF.Min(tub.Deck(footZ) - Footing, shoulder.Y - 0.02f));
        var (side, top) = (HalfWidth(shoulder), HalfWidth(point) - Edge);
        return
        [
            Beside(HalfWidth(foot), foot),
            Beside(side, shoulder),
            Beside(float.Lerp(top, side, 0.62f), point - outward * Edge * 0.3f),
            .. new[] { 1, 0.72f, 0.38f, 0 }.Select(share => Beside(top * share, point + bulge * (1 - share * share))),
        ];
    }
}
