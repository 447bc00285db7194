namespace Pellavix.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Tests the lower bound first, so unlike <c>Math.Clamp</c> it accepts crossed bounds.</summary>
    public static float Clamp(float value, float low, float high) =>
        value < low ? low
        : value > high ? high
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Never leaves the span from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>How far, in 0..1, the value lies on the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary><see cref="InverseLerp"/>, eased at both ends.</summary>
    public static float SmoothStep(float a, float b, float value)
    {
        var t = InverseLerp(a, b, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    /// <summary>Wraps the value into 0..<paramref name="length"/>, negative values included.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float AngleDifference(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
