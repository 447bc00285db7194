namespace Pellavix.Content.Cars.Models.Shaping;

/// <summary>Flat shapes and curves, as lists of points.</summary>
internal static class Outline
{
    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => centre + radii * Planar.Direction(360f * side / sides))];

    /// <summary>The polygon with every corner eased, starting <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(this Vector2[] corners, float reach)
    {
        if (reach == 0)
            return corners;
        return
        [
            .. corners.SelectMany((corner, i) => Bend(Towards(i, -1), corner, Towards(i, 1), 2).Append(Towards(i, 1))),
        ];

        Vector2 Towards(int i, int step)
        {
            var next = corners[(i + step + corners.Length) % corners.Length];
            return Vector2.Lerp(corners[i], next, MathF.Min(0.45f, reach / Vector2.Distance(corners[i], next)));
        }
    }

    /// <summary>Points of the curve that is pulled towards a corner. The last is left to the curve that follows.</summary>
    public static IEnumerable<Vector2> Bend(Vector2 from, Vector2 corner, Vector2 to, int steps) =>
        Enumerable
            .Range(0, steps)
            .Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

    /// <summary>A (z, y) point of a side view, at a distance to the right of the centre line.</summary>
    public static Vector3 Beside(float x, Vector2 side) => new(x, side.Y, side.X);

    /// <summary>Positive when the points run from x towards y.</summary>
    public static float SignedArea(this Vector2[] points) =>
        points.Select((point, i) => Vector2.Dot(point.Perpendicular(), points[(i + 1) % points.Length])).Sum() / 2;
}
