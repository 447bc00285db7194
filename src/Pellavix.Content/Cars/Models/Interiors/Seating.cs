using Pellavix.Content.Cars.Models.Bodies;

namespace Pellavix.Content.Cars.Models.Interiors;

/// <summary>Where the driver sits, on the left. The controls are placed from the eyes, so every car reads alike.</summary>
/// <param name="Mirror">The middle of the rear-view mirror's glass.</param>
internal sealed record Seating(Vector3 Eye, Vector3 Mirror)
{
    public const float WheelRadius = 0.165f;
    public const float DialRadius = 0.056f;

    /// <summary>From the middle of the instruments to the middle of either dial.</summary>
    public const float DialSpacing = 0.094f;

    public static Vector2 MirrorSize => new(0.21f, 0.06f);

    /// <summary>From the eyes to the steering wheel, whose z runs down its column.</summary>
    public static Pose WheelFromEye => new(new Vector3(0, -0.275f, 0.5f), Rotations.About(Vectors.Right, 18));

    public Vector3 Instruments => Eye + new Vector3(0, -0.245f, 0.68f);

    public static Seating Of(Bodywork car)
    {
        var cabin = car.Cabin;
        var z = MathF.Min(cabin.RoofFront.X - 0.4f, cabin.Front.X - 0.95f);
        var y = MathF.Min(car.Style.Body.CowlHeight + 0.36f, cabin.RoofFront.Y - 0.115f);
        var mirrorY = MathF.Min(y + 0.13f, cabin.RoofFront.Y - 0.075f);
        var onPillar = Scalar.InverseLerp(cabin.Front.Y, cabin.RoofFront.Y, mirrorY + 0.05f);
        var mirrorZ = float.Lerp(cabin.Front.X, cabin.RoofFront.X, onPillar) + cabin.FrontBow * 0.5f - 0.05f;
        return new Seating(new Vector3(-car.Tub.TopHalfWidth * 0.43f, y, z), new Vector3(0, mirrorY, mirrorZ));
    }
}
