namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>The body below the windows. Lengths are in metres, and the three walls are <see cref="Contours"/>.</summary>
/// <param name="NoseHeight">The height of the top edge at the nose. The next three follow it back.</param>
/// <param name="CowlHeight">At the foot of the windscreen.</param>
/// <param name="BeltHeight">At the foot of the rear window.</param>
/// <param name="Roundness">Of the corners seen from above: 0 is a brick and 1 a pebble.</param>
internal sealed record BodyShape(
    float[] Nose,
    float[] Flank,
    float[] Tail,
    float NoseHeight,
    float CowlHeight,
    float BeltHeight,
    float TailHeight,
    float Roundness
)
{
    /// <summary>How far the doors are drawn in between the wheels.</summary>
    public float Waist { get; init; } = 0.02f;

    /// <summary>How far the wings swell above the rear wheels.</summary>
    public float Haunch { get; init; }

    /// <summary>How far the wheel arches stand out from the body.</summary>
    public float Flare { get; init; } = 0.012f;
    public Finish ArchFinish { get; init; } = Finish.Paint;

    /// <summary>Between a tyre and its arch.</summary>
    public float ArchGap { get; init; } = 0.045f;

    /// <summary>0 for round arches; towards 1 they become square.</summary>
    public float ArchSquareness { get; init; }
}
