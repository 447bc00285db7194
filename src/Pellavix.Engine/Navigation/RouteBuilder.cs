namespace Pellavix.Engine.Navigation;

/// <summary>Strings roads into one route, with a smooth curve through each junction between them.</summary>
/// <param name="lane">1 keeps to the right-hand lane, 0 to the centre line and -1 to the left-hand lane.</param>
internal sealed class RouteBuilder(float lane)
{
    private const int CurveSteps = 10;

    private readonly List<(Junction Start, Route Line)> legs = [];

    /// <summary>Adds a road as driven from one of its ends, or only the part between two distances from that end.</summary>
    public void Add(Road road, Junction start, float from = 0, float to = float.PositiveInfinity)
    {
        var line = road.Leaving(start).Shifted(lane * road.Kind.LaneOffset);
        var stretch = line.Length / road.Length;
        legs.Add((start, line.Slice(from * stretch, to * stretch)));
    }

    public Route Build()
    {
        List<Vector3> points = [];
        List<Turn> turns = [];
        var (length, heading) = (0f, Vector3.Zero);
        for (var i = 0; i < legs.Count; i++)
        {
            var (junction, line) = legs[i];
            var from = i == 0 ? 0 : MathF.Min(junction.Radius, line.Length);
            var to = MathF.Max(from, line.Length - (i + 1 < legs.Count ? legs[i + 1].Start.Radius : 0));
            if (i > 0)
            {
                var onward = line.DirectionAt(from);
                var curve = Curve(points[^1], heading, line.PositionAt(from), onward);
                var angle = Scalar.AngleDifference(heading.Heading(), onward.Heading());
                turns.Add(new Turn(junction, length + curve.Length / 2, angle));
                Append(curve);
            }
            Append(line.Slice(from, to));
            heading = line.DirectionAt(to);
        }
        return new Route(points, turns);

        void Append(Route piece)
        {
            points.AddRange(piece.Points);
            length += piece.Length;
        }
    }

    private static Route Curve(Vector3 from, Vector3 heading, Vector3 to, Vector3 onward) =>
        new(
            Enumerable
                .Range(0, CurveSteps + 1)
                .Select(step => Bezier.Between(from, heading, to, onward, (float)step / CurveSteps))
        );
}
