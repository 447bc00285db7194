namespace Pellavix.Engine.Navigation;

/// <summary>
/// A network of roads. It never changes, so any number of threads may ask it at once. Where a route takes a
/// <c>lane</c>, 1 keeps to the right-hand lane, 0 to the centre line and -1 to the left-hand lane.
/// </summary>
public sealed class RoadGraph
{
    private readonly Dictionary<string, Junction> junctions;
    private readonly RoadIndex index;

    public RoadGraph(IReadOnlyList<Road> roads)
    {
        Roads = roads;
        foreach (var road in roads)
        {
            road.From.Connect(road);
            road.To.Connect(road);
        }
        Junctions = [.. roads.SelectMany(road => new[] { road.From, road.To }).Distinct()];
        junctions = Junctions.ToDictionary(junction => junction.Name);
        index = new RoadIndex(roads);
    }

    public IReadOnlyList<Road> Roads { get; }
    public IReadOnlyList<Junction> Junctions { get; }

    public Junction this[string name] =>
        junctions.GetValueOrDefault(name) ?? throw new ArgumentException($"No junction is called {name}.");

    /// <summary>The road whose edge is nearest to a point, ignoring height. Allocates nothing.</summary>
    public RoadPoint Nearest(Vector3 point) => index.Nearest(point);

    /// <summary>The best way through named junctions, in order. It never turns round at one of them.</summary>
    public Route RouteThrough(IReadOnlyList<string> names, float lane = 1)
    {
        var builder = new RouteBuilder(lane);
        var here = this[names[0]];
        Road? arrivedBy = null;
        foreach (var goal in names.Skip(1).Select(name => this[name]))
        {
            var path = PathSearch.Find([(here, 0)], [(goal, 0)], goal.Position, arrivedBy);
            foreach (var road in path.Roads)
            {
                builder.Add(road, here);
                (here, arrivedBy) = (road.OtherEnd(here), road);
            }
        }
        return builder.Build();
    }

    /// <summary>The best way by road between the spots nearest to two points.</summary>
    public Route RouteBetween(Vector3 from, Vector3 to, float lane = 1)
    {
        var (start, end) = (Nearest(from), Nearest(to));
        var builder = new RouteBuilder(lane);
        if (start.Road == end.Road)
        {
            var behind = start.Along <= end.Along ? start.Road.From : start.Road.To;
            builder.Add(start.Road, behind, DistanceFrom(behind, start), DistanceFrom(behind, end));
            return builder.Build();
        }

        var path = PathSearch.Find(Ends(start), Ends(end), end.Pose.Position);
        var (here, away) = (path.Start, start.Road.OtherEnd(path.Start));
        builder.Add(start.Road, away, from: DistanceFrom(away, start));
        foreach (var road in path.Roads)
        {
            builder.Add(road, here);
            here = road.OtherEnd(here);
        }
        builder.Add(end.Road, here, to: DistanceFrom(here, end));
        return builder.Build();
    }

    private static float DistanceFrom(Junction end, RoadPoint spot) =>
        end == spot.Road.From ? spot.Along : spot.Road.Length - spot.Along;

    private static (Junction, float)[] Ends(RoadPoint spot) =>
        [
            (spot.Road.From, spot.Along * spot.Road.Kind.Cost),
            (spot.Road.To, (spot.Road.Length - spot.Along) * spot.Road.Kind.Cost),
        ];
}
