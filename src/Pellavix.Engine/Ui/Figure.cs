namespace Pellavix.Engine.Ui;

/// <summary>
/// A drawing in one colour on a square of <see cref="Side"/> units, y down. It is kept as the distance to its edge
/// (negative inside), so it can be drawn sharp at any size. Angles are degrees clockwise from the top.
/// </summary>
public sealed class Figure(Func<Vector2, float> distance)
{
    public const float Side = 24;

    private static Vector2 Middle => new(Side / 2);

    public float DistanceAt(Vector2 point) => distance(point);

    public static Figure operator +(Figure a, Figure b) => new(p => MathF.Min(a.DistanceAt(p), b.DistanceAt(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => MathF.Max(a.DistanceAt(p), -b.DistanceAt(p)));

    /// <summary>What both figures cover.</summary>
    public static Figure operator &(Figure a, Figure b) => new(p => MathF.Max(a.DistanceAt(p), b.DistanceAt(p)));

    public static Figure Sum(int count, Func<int, Figure> part) =>
        Enumerable.Range(0, count).Select(part).Aggregate((a, b) => a + b);

    public static Figure Disc(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length() - radius);

    public static Figure Box(float left, float top, float right, float bottom, float radius = 0) =>
        Polygon(
                left + radius,
                top + radius,
                right - radius,
                top + radius,
                right - radius,
                bottom - radius,
                left + radius,
                bottom - radius
            )
            .Grown(radius);

    /// <summary>A stroke with round ends through the points, which are given as x, y, x, y and so on.</summary>
    public static Figure Line(float width, params float[] coordinates)
    {
        var points = Points(coordinates);
        return new Figure(p => DistanceToPath(points, p) - width / 2);
    }

    public static Figure Polygon(params float[] coordinates)
    {
        Vector2[] points = [.. Points(coordinates), new(coordinates[0], coordinates[1])];
        return new Figure(p => DistanceToPath(points, p) * (Encloses(points, p) ? -1 : 1));
    }

    /// <summary>A stroke with round ends along a circle.</summary>
    public static Figure Arc(float width, float x, float y, float radius, float from, float to) =>
        new(p =>
        {
            var spoke = p - new Vector2(x, y);
            var middle = (from + to) / 2;
            var turn = Scalar.AngleDifference(middle, MathF.Atan2(spoke.X, -spoke.Y) * Scalar.RadiansToDegrees);
            var nearest = Direction(Scalar.Clamp(middle + turn, from, to)) * radius;
            return Vector2.Distance(spoke, nearest) - width / 2;
        });

    /// <summary>The unit vector on screen that points at an angle.</summary>
    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        return new Vector2(sin, -cos);
    }

    /// <summary>Fatter all round, which also rounds its corners.</summary>
    public Figure Grown(float margin) => new(p => distance(p) - margin);

    /// <summary>A stroke along the edge.</summary>
    public Figure Outline(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Figure Mirrored() => new(p => distance(p with { X = Side - p.X }));

    /// <summary>Together with its mirror image.</summary>
    public Figure Symmetric() => this + Mirrored();

    public Figure Turned(float angle)
    {
        var back = Matrix3x2.CreateRotation(-angle * Scalar.DegreesToRadians, Middle);
        return new Figure(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>Copies, each turned a step further about the middle: a cog's teeth, a dial's marks.</summary>
    public Figure Repeated(int count, float step) => Sum(count, i => Turned(i * step));

    private static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(xy => new Vector2(xy))];

    private static float DistanceToPath(Vector2[] points, Vector2 p)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
        {
            var (edge, toPoint) = (points[i] - points[i - 1], p - points[i - 1]);
            var along = Scalar.InverseLerp(0, edge.LengthSquared(), Vector2.Dot(toPoint, edge));
            nearest = MathF.Min(nearest, (toPoint - edge * along).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] points, Vector2 p)
    {
        var inside = false;
        for (var i = 1; i < points.Length; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y);
        }
        return inside;
    }
}
