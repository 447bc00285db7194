namespace Pellavix.Engine.Physics.Wheels;

/// <summary>A tyre's grip by its slip: it rises to the extremum, then eases to the asymptote.</summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness
)
{
    internal float Peak => ExtremumValue * Stiffness;

    /// <summary>A slip in units of the extremum's, which makes forward and sideways slip comparable.</summary>
    internal float Relative(float slip) => MathF.Abs(slip) / MathF.Max(ExtremumSlip, 0.001f);

    /// <summary>The largest force per unit of load, at a <see cref="Relative"/> slip.</summary>
    internal float GripAt(float relativeSlip)
    {
        if (relativeSlip < 1)
            return Peak * relativeSlip * (2 - relativeSlip);
        var sliding = Scalar.SmoothStep(ExtremumSlip, AsymptoteSlip, relativeSlip * ExtremumSlip);
        return Scalar.Lerp(ExtremumValue, AsymptoteValue, sliding) * Stiffness;
    }
}
