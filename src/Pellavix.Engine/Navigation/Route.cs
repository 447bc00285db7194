namespace Pellavix.Engine.Navigation;

/// <summary>
/// A line to drive along, through closely spaced points. It never changes, and its queries allocate nothing.
/// Distances are metres from its start; those beyond an end count as that end.
/// </summary>
public sealed class Route
{
    /// <summary>Directions and bends are measured over this distance each way, which hides the points' corners.</summary>
    private const float Span = 2;
    private const float LeastStep = 0.05f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Route(IEnumerable<Vector3> through, IReadOnlyList<Turn>? turns = null)
    {
        List<Vector3> kept = [];
        foreach (var point in through)
        {
            if (kept.Count == 0 || Vector3.Distance(kept[^1], point) > LeastStep)
                kept.Add(point);
        }
        // A route that goes nowhere still has one segment, so that no query needs a special case.
        points = kept.Count > 1 ? [.. kept] : [kept[0], kept[0]];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        Turns = turns ?? [];
    }

    public ReadOnlySpan<Vector3> Points => points;

    /// <summary>The distance of each of the <see cref="Points"/>.</summary>
    public ReadOnlySpan<float> Distances => distances;
    public float Length => distances[^1];

    /// <summary>Every junction on the way, in order, but for those at the two ends.</summary>
    public IReadOnlyList<Turn> Turns { get; }

    public Vector3 PositionAt(float distance)
    {
        var i = SegmentAt(distance);
        return Vector3.Lerp(points[i], points[i + 1], Scalar.InverseLerp(distances[i], distances[i + 1], distance));
    }

    public Vector3 DirectionAt(float distance)
    {
        distance = Scalar.Clamp(distance, 0, Length);
        return (PositionAt(distance + Span) - PositionAt(distance - Span)).Normalized();
    }

    /// <summary>Faces along the route, and tilts with its gradient.</summary>
    public Pose PoseAt(float distance) => new(PositionAt(distance), Rotations.Looking(DirectionAt(distance)));

    /// <summary>One over the radius of the bend; positive where it bends to the right.</summary>
    public float CurvatureAt(float distance)
    {
        var turn = Scalar.AngleDifference(
            DirectionAt(distance - Span).Heading(),
            DirectionAt(distance + Span).Heading()
        );
        return turn * Scalar.DegreesToRadians / (2 * Span);
    }

    /// <summary>The distance at which the route comes nearest to a point, ignoring height.</summary>
    public float Project(Vector3 point) => Project(point, 0, Length);

    /// <summary>The same within a stretch, so that a follower is not drawn to where the route passes again.</summary>
    public float Project(Vector3 point, float from, float to)
    {
        var best = (Along: 0f, Away: float.PositiveInfinity);
        for (int i = SegmentAt(from), last = SegmentAt(to); i <= last; i++)
        {
            var candidate = ProjectOnSegment(point, i);
            if (candidate.Away < best.Away)
                best = candidate;
        }
        return best.Along;
    }

    /// <summary>Where the segment that starts at one of the points comes nearest, and how near, ignoring height.</summary>
    public (float Along, float Away) ProjectOnSegment(Vector3 point, int segment)
    {
        var (offset, step) = ((point - points[segment]).Flat(), (points[segment + 1] - points[segment]).Flat());
        var share = Scalar.Clamp01(Vector3.Dot(offset, step) / MathF.Max(step.LengthSquared(), 1e-6f));
        return (float.Lerp(distances[segment], distances[segment + 1], share), (offset - step * share).Length());
    }

    /// <summary>The stretch between two distances, with the turns that lie in it.</summary>
    public Route Slice(float from, float to) =>
        new(
            [PositionAt(from), .. points.Where((_, i) => distances[i] > from && distances[i] < to), PositionAt(to)],
            [
                .. Turns
                    .Where(turn => turn.Distance > from && turn.Distance < to)
                    .Select(turn => turn with { Distance = turn.Distance - from }),
            ]
        );

    /// <summary>Without so many metres at each end.</summary>
    public Route Trimmed(float metres) => Slice(metres, Length - metres);

    internal Route Reversed() => new(Enumerable.Reverse(points));

    internal Route Shifted(float right) => new(points.Select((point, i) => point + PoseAt(distances[i]).Right * right));

    private int SegmentAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
    }
}
