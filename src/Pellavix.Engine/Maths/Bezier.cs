namespace Pellavix.Engine.Maths;

public static class Bezier
{
    /// <summary>
    /// The point a share of the way along a curve that leaves one point and reaches another in the given unit
    /// directions. Where an arc of a circle would do that, the curve is very nearly that arc.
    /// </summary>
    public static Vector3 Between(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float share)
    {
        var quarterTurn = MathF.Cos(Vectors.Angle(leaving, arriving) * Scalar.DegreesToRadians / 4);
        var handle = Vector3.Distance(from, to) / (3 * quarterTurn * quarterTurn);
        var rest = 1 - share;
        return rest * rest * rest * from
            + 3 * rest * rest * share * (from + leaving * handle)
            + 3 * rest * share * share * (to - arriving * handle)
            + share * share * share * to;
    }
}
