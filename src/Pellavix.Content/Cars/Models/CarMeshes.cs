/*
 * Makes all the meshes of one vehicle in the constructor, so that many cars can share them. The
 * body is built twice, fine and simple, and Both takes the same part from each to form a pair.
 * Parts that are hidden before or soon after the simple level takes over come from the fine body
 * alone, as do the seating, the hull and the anchor points.
 */
using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Interiors;
using Pellavix.Content.Cars.Models.Wheels;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

/// <summary>A mesh, and the simpler one that stands in for it from far away.</summary>
internal sealed record TwoLevels(Mesh Near, Mesh Far);

/// <summary>All that the models of one vehicle share. Nothing in it is ever changed.</summary>
internal sealed class CarMeshes
{
    public CarMeshes(CarDimensions size, CarStyle style)
    {
        var (near, far) = (new Bodywork(size, style, distant: false), new Bodywork(size, style, distant: true));
        Size = size;
        // Both levels are shaded by the same rule, so the paint does not change tone when one
        // replaces the other.
        Paint = Both(car => DarkenedBelow(car.Whole(BodyPart.Paint), size.Clearance, style.Body.CowlHeight));
        Trim = Both(car => car.Whole(BodyPart.Trim));
        // One level is enough for glass and interior: they are drawn only 3 m beyond the point
        // where the simple body takes over.
        Glass = near.Whole(BodyPart.Glass);
        Interior = near.Whole(BodyPart.Interior);
        // Each kind gets an entry even if its mesh is empty. Indicators and sirens are one body
        // part each, split down the middle so that each side can be lit alone.
        Lenses = new Dictionary<LampKind, TwoLevels>
        {
            [LampKind.Head] = Both(car => car.Whole(BodyPart.HeadLens)),
            [LampKind.Brake] = Both(car => car.Whole(BodyPart.BrakeLens)),
            [LampKind.Reverse] = Both(car => car.Whole(BodyPart.ReverseLens)),
            [LampKind.LeftIndicator] = Both(car => car.LeftHalf(BodyPart.IndicatorLens)),
            [LampKind.RightIndicator] = Both(car => car.RightHalf(BodyPart.IndicatorLens)),
            [LampKind.SirenRed] = Both(car => car.LeftHalf(BodyPart.SirenLens)),
            [LampKind.SirenBlue] = Both(car => car.RightHalf(BodyPart.SirenLens)),
        };
        (ExhaustTips, FrontPlate, RearPlate) = (near.ExhaustTips, near.FrontPlate, near.RearPlate);
        Seating = Seating.Of(near);
        Hull = BodyHull.Of(near);

        var (wheel, farWheel) = (
            new WheelMaker(size, style.Wheels, distant: false),
            new WheelMaker(size, style.Wheels, distant: true)
        );
        Tyre = new TwoLevels(wheel.Tyre(), farWheel.Tyre());
        Rim = new TwoLevels(wheel.Rim(), farWheel.Rim());
        // The caliper needs no simple version, since it is gone at 12 m and the levels change at
        // 20 m.
        Caliper = wheel.Caliper();

        TwoLevels Both(Func<Bodywork, Mesh> part) => new(part(near), part(far));
    }

    public CarDimensions Size { get; }
    public TwoLevels Paint { get; }
    public TwoLevels Trim { get; }
    public Mesh Glass { get; }
    public Mesh Interior { get; }

    /// <summary>A kind that the car does not have is empty.</summary>
    public IReadOnlyDictionary<LampKind, TwoLevels> Lenses { get; }
    public TwoLevels Tyre { get; }
    public TwoLevels Rim { get; }
    public Mesh Caliper { get; }
    public IReadOnlyList<Pose> ExhaustTips { get; }
    public Vector3 FrontPlate { get; }
    public Vector3 RearPlate { get; }
    public Seating Seating { get; }
    public Vector3[] Hull { get; }

    /// <summary>Low panels see less of the sky. Shading them makes a body look round and heavy.</summary>
    private static Mesh DarkenedBelow(Mesh paint, float sill, float belt)
    {
        for (var i = 0; i < paint.Colours.Length; i++)
        {
            // Light rises from 0.74 at the sill to 1 at four fifths of the way to the belt. With a
            // sill of 0.14 and a belt of 0.94, a point at 0.46 is halfway and gets 0.87. The belt
            // must lie above the sill, as their distance is the divisor.
            var light = Scalar.Lerp(0.74f, 1, (paint.Positions[i].Y - sill) / (0.8f * (belt - sill)));
            paint.Colours[i] = (Rgba.Unpack(paint.Colours[i]) * light).Packed;
        }
        return paint;
    }
}
