using Pellavix.Content.Cars.Models.Shaping;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>The few points that stand for a body in collisions.</summary>
internal static class BodyHull
{
    /// <summary>How far the ends are cut away below, so that they clear kerbs and the foot of a ramp.</summary>
    private const float Approach = 0.16f;

    public static Vector3[] Of(Bodywork car)
    {
        var (size, body, cabin) = (car.Size, car.Style.Body, car.Cabin);
        var (side, end) = (size.Width / 2, size.Width / 2 - 0.1f - 0.2f * body.Roundness);
        var belly = size.Clearance + 0.04f;
        Vector3[] right =
        [
            new(end, belly + Approach, size.Nose),
            new(end, body.NoseHeight - 0.05f, size.Nose),
            new(side, belly, size.FrontAxle + 0.3f),
            new(side, body.NoseHeight, size.FrontAxle + 0.3f),
            new(side, belly, size.Axles[^1] - 0.3f),
            new(side, body.TailHeight - 0.1f, size.Axles[^1] - 0.3f),
            new(end, belly + Approach, size.Tail),
            new(end, body.TailHeight, size.Tail),
            .. new[] { cabin.RoofFront, cabin.RoofRear }.Select(roof =>
                Outline.Beside(cabin.HalfWidth(roof), roof with { Y = size.Height })
            ),
        ];
        return [.. right, .. right.Select(point => point with { X = -point.X })];
    }
}
