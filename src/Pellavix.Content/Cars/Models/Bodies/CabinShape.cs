namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>The roof and windows. Places along the car are in metres behind the nose, measured at the pillars.</summary>
/// <param name="GlassEnd">Where the side windows end.</param>
/// <param name="Softness">Of the roof line: 0 is folded and 1 is one sweep.</param>
/// <param name="DoorEnds">The rear edge of each door of one side; a pillar stands there.</param>
internal sealed record CabinShape(
    float Front,
    float RoofFront,
    float RoofRear,
    float Rear,
    float GlassEnd,
    float Softness,
    float[] DoorEnds
)
{
    /// <summary>How much lower the roof is at its rear.</summary>
    public float Drop { get; init; } = 0.02f;

    /// <summary>How far the sides lean in for each metre of height.</summary>
    public float Lean { get; init; } = 0.38f;

    /// <summary>How much narrower each side is at the rear.</summary>
    public float Taper { get; init; } = 0.06f;

    /// <summary>The windows end this far above the top of the doors, where the roof is higher still.</summary>
    public float GlassHeight { get; init; } = 1;

    /// <summary>The share of the rear slope, from the roof down, that is window.</summary>
    public float RearGlass { get; init; } = 0.84f;
    public Finish Roof { get; init; } = Finish.Paint;

    /// <summary>How far down the roof's finish reaches; 1 takes in the pillars.</summary>
    public float RoofDepth { get; init; } = 0.09f;
    public Finish Frames { get; init; } = Finish.Piano;
    public Finish Pillars { get; init; } = Finish.Piano;

    /// <summary>Only the windscreen stands.</summary>
    public bool IsOpen { get; init; }
}
