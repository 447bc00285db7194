/*
 * Answers whether a turned rectangle of ground is still free. A footprint is filed in each grid
 * square that its upright bounding box touches, and a query tests just the lists of the squares
 * under its own box, so two that overlap always share a list. Estate keeps one set for what stands
 * and another for what must stay clear.
 */
namespace Pellavix.Content.World.Scenery;

/// <summary>A rectangle of ground, turned any way.</summary>
/// <param name="Right">The unit vector along its width.</param>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Right, Vector2 Half)
{
    /// <summary>
    /// The pose's Right is flattened onto the ground and made unit length again, so it must not
    /// point straight up or down.
    /// </summary>
    public Footprint(Pose pose, Vector2 size)
        : this(new(pose.Position.X, pose.Position.Z), Vector2.Normalize(new(pose.Right.X, pose.Right.Z)), size / 2) { }

    private Vector2 Forward => Right.Perpendicular();

    /// <summary>The point that lies the given shares, each in -1..1, of the way to its sides.</summary>
    public Vector2 At(float across, float along) => Centre + Right * Half.X * across + Forward * Half.Y * along;

    /// <summary>How far it reaches from its centre along a unit vector.</summary>
    public float Reach(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * Half.X + MathF.Abs(Vector2.Dot(Forward, axis)) * Half.Y;

    /// <summary>
    /// Two rectangles are apart if a gap shows along a side direction of either, so four axes are
    /// enough. Touching is not overlapping: two unturned 4 m squares with centres 4 m apart reach 2
    /// + 2, which counts as parted.
    /// </summary>
    public bool Overlaps(in Footprint other) =>
        !Parted(other, Right)
        && !Parted(other, Forward)
        && !Parted(other, other.Right)
        && !Parted(other, other.Forward);

    private bool Parted(in Footprint other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) >= Reach(axis) + other.Reach(axis);
}

/// <summary>The ground that is taken, filed by squares.</summary>
internal sealed class Footprints
{
    private const float SquareSize = 32;
    private const int Squares = (int)(2 * Layout.Geography.HalfSize / SquareSize);

    private readonly List<Footprint>?[] squares = new List<Footprint>?[Squares * Squares];

    public void Add(in Footprint footprint)
    {
        var (west, south, east, north) = SquaresUnder(footprint);
        for (var row = south; row <= north; row++)
        for (var column = west; column <= east; column++)
            (squares[row * Squares + column] ??= []).Add(footprint);
    }

    /// <summary>
    /// Matches by value, so the footprints must equal those added, and equal duplicates go
    /// together.
    /// </summary>
    public void Remove(Footprint[] footprints)
    {
        var gone = footprints.ToHashSet();
        foreach (var square in squares)
            square?.RemoveAll(gone.Contains);
    }

    public bool IsFree(in Footprint footprint)
    {
        var (west, south, east, north) = SquaresUnder(footprint);
        for (var row = south; row <= north; row++)
        for (var column = west; column <= east; column++)
        {
            if (squares[row * Squares + column] is not { } taken)
                continue;
            foreach (var other in taken)
            {
                if (other.Overlaps(footprint))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Ground beyond the grid is clamped into its edge squares, for adding and asking alike, so it
    /// is still found.
    /// </summary>
    private static (int West, int South, int East, int North) SquaresUnder(in Footprint footprint)
    {
        var reach = new Vector2(footprint.Reach(Vector2.UnitX), footprint.Reach(Vector2.UnitY));
        var (low, high) = (footprint.Centre - reach, footprint.Centre + reach);
        return (Square(low.X), Square(low.Y), Square(high.X), Square(high.Y));

        static int Square(float metres) => Math.Clamp((int)(metres / SquareSize + Squares / 2), 0, Squares - 1);
    }
}
