namespace Pellavix.Engine.Maths;

/// <summary>A smooth function through keyed points. Outside them it holds the value of the nearest.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;
    private readonly float[] tangents;

    /// <summary>Of two keys with the same time, the first counts.</summary>
    public Curve(params CurveKey[] keys)
    {
        this.keys = [.. keys.DistinctBy(key => key.Time).OrderBy(key => key.Time)];
        tangents = [.. this.keys.Select((_, index) => TangentAt(index))];
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
                return Between(next - 1, next, time);
        }
        return keys[^1].Value;
    }

    private float Between(int a, int b, float time)
    {
        var span = keys[b].Time - keys[a].Time;
        var t = (time - keys[a].Time) / span;
        var eased = float.Lerp(keys[a].Value, keys[b].Value, Scalar.SmoothStep(0, 1, t));
        return eased + span * t * (1 - t) * (tangents[a] * (1 - t) - tangents[b] * t);
    }

    private float TangentAt(int index) =>
        keys.Length == 1 ? 0
        : index == 0 ? SlopeAfter(0)
        : index == keys.Length - 1 ? SlopeAfter(index - 1)
        : float.Lerp(SlopeAfter(index - 1), SlopeAfter(index), (keys[index].Weight + 1) / 2);

    private float SlopeAfter(int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}

/// <param name="Weight">The curve's slope here: -1 follows the line from the last key, 1 the line to the next.</param>
public readonly record struct CurveKey(float Time, float Value, float Weight = 0);
