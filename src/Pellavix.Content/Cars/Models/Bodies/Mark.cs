using Pellavix.Content.Cars.Models.Shaping;

namespace Pellavix.Content.Cars.Models.Bodies;

/// <summary>A convex shape to lay on a body, in the units of the view it is drawn in.</summary>
internal sealed record Mark(Finish Finish, Vector2[] Points)
{
    /// <summary>How far it stands out, in metres; below zero it is a hollow.</summary>
    public float Relief { get; private init; }

    /// <summary>How far its corners are eased.</summary>
    public float Rounding { get; private init; }

    /// <summary>Too thin to be seen from a distance.</summary>
    public bool IsFine { get; private init; }

    public Mark Sunk(float depth = 0.04f) => this with { Relief = -depth };

    public Mark Raised(float height) => this with { Relief = height };

    public Mark Round(float reach) => this with { Rounding = reach };

    public Mark Fine() => this with { IsFine = true };

    public static Mark Box(Finish finish, float left, float bottom, float right, float top) =>
        new(finish, Outline.Rectangle(left, bottom, right, top));

    public static Mark Shape(Finish finish, params (float X, float Y)[] corners) =>
        new(finish, [.. corners.Select(corner => new Vector2(corner.X, corner.Y))]);

    /// <summary>A trapezium across the centre line, from its half widths.</summary>
    public static Mark Across(Finish finish, float bottom, float bottomHalf, float top, float topHalf) =>
        Shape(finish, (-bottomHalf, bottom), (bottomHalf, bottom), (topHalf, top), (-topHalf, top));

    public static Mark Dot(Finish finish, float x, float y, float radius) => Oval(finish, x, y, radius, radius);

    public static Mark Oval(Finish finish, float x, float y, float halfWidth, float halfHeight) =>
        new(
            finish,
            Outline.Ellipse(new Vector2(x, y), new Vector2(halfWidth, halfHeight), halfWidth is > 1 and < 4 ? 8 : 14)
        );

    public static IEnumerable<Mark> Line(Finish finish, float width, params (float X, float Y)[] points) =>
        points
            .Select(point => new Vector2(point.X, point.Y))
            .Zip(
                points.Skip(1).Select(point => new Vector2(point.X, point.Y)),
                (from, to) =>
                {
                    var along = Vector2.Normalize(to - from) * width / 2;
                    var (start, end, side) = (from - along / 2, to + along / 2, along.Perpendicular());
                    return new Mark(finish, [start - side, end - side, end + side, start + side]).Fine();
                }
            );

    /// <summary>The mark and its copies, each a step further on.</summary>
    public IEnumerable<Mark> Repeated(int count, float stepX, float stepY) =>
        Enumerable
            .Range(0, count)
            .Select(i => this with { Points = [.. Points.Select(point => point + new Vector2(stepX, stepY) * i)] });
}
