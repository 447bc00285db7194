using Pellavix.Content.Cars.Models.Bodies;
using Pellavix.Content.Cars.Models.Shaping;

namespace Pellavix.Content.Cars.Models.Interiors;

/// <summary>Where the driver sits, on the left. The controls are placed from the eyes, so every car reads alike.</summary>
/// <param name="Head">The eyes of the figure in the seat, which has to keep its hair under the roof.</param>
/// <param name="Mirror">The middle of the rear-view mirror's glass.</param>
internal sealed record Seating(Vector3 Eye, Vector3 Head, Vector3 Mirror, float MirrorStalk)
{
    public const float WheelRadius = 0.165f;
    public const float DialRadius = 0.056f;

    /// <summary>From the middle of the instruments to the middle of either dial.</summary>
    public const float DialSpacing = 0.094f;

    /// <summary>As (x, y), a metre ahead of the eyes.</summary>
    private static readonly Vector2[] SightArch =
    [
        new(-1, 0.3f),
        new(-0.6f, 0.41f),
        new(-0.1f, 0.46f),
        new(0.5f, 0.47f),
        new(1.2f, 0.43f),
    ];

    public static Vector2 MirrorSize => new(0.21f, 0.06f);

    /// <summary>From the eyes to the steering wheel, whose z runs down its column.</summary>
    public static Pose WheelFromEye => new(new Vector3(0, -0.275f, 0.5f), Rotations.About(Vectors.Right, 18));

    public Vector3 Instruments => Eye + new Vector3(0, -0.245f, 0.68f);

    /// <summary>What the roof lining leaves clear: all under an arch that rises ahead of the eyes.</summary>
    public Region Sight =>
        new([
            .. SightArch.Zip(
                SightArch[1..],
                (left, right) => Plane.CreateFromVertices(Eye, Eye + new Vector3(right, 1), Eye + new Vector3(left, 1))
            ),
        ]);

    public static Seating Of(Bodywork car)
    {
        var (cabin, height, isOpen) = (car.Cabin, car.Size.Height, car.Style.Cabin.IsOpen);
        var z = MathF.Min(cabin.RoofFront.X - 0.32f, cabin.Front.X - 0.95f);
        var y = MathF.Min(car.Style.Body.CowlHeight + 0.38f, height - (isOpen ? 0.19f : 0.135f));
        var mirror = new Vector3(0, y + (isOpen ? 0.075f : 0.2f), z + 0.6f);
        var stalk = isOpen ? 0.06f : MathF.Max(0.08f, height - 0.03f - mirror.Y);
        var eye = new Vector3(-car.Tub.TopHalfWidth * 0.42f, y, z);
        return new Seating(eye, eye + Vectors.Up * (isOpen ? 0.04f : -0.06f), mirror, stalk);
    }
}
