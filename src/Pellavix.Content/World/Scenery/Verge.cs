using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Scenery;

/// <summary>The right-hand side of a road, as it is driven from one of its ends.</summary>
internal sealed class Verge(Road road, Junction from)
{
    public Road Road => road;
    public RoadKind Kind => road.Kind;
    public Junction From => from;
    public Junction To => road.OtherEnd(from);
    public Route Route { get; } = road.Leaving(from);

    /// <summary>True for just one of a road's two verges.</summary>
    public bool IsFirst => from == road.From;

    public static Verge[] AllOf(RoadGraph graph) =>
        [.. graph.Roads.SelectMany(road => new[] { new Verge(road, road.From), new Verge(road, road.To) })];

    /// <summary>A spot beyond the edge of the road and its pavement, facing the road.</summary>
    public Pose Facing(float along, float beyond) => Turned(along, beyond, -90);

    /// <summary>The same, facing the traffic that comes along this side.</summary>
    public Pose Oncoming(float along, float beyond) => Turned(along, beyond, 180);

    /// <summary>Evenly spaced distances along it, about <paramref name="spacing"/> apart and clear of its junctions.</summary>
    public IEnumerable<float> Every(float spacing, float margin = 6)
    {
        var (first, last) = (Opening(from) + margin, Route.Length - Opening(To) - margin);
        var gaps = MathF.Max(1, MathF.Round((last - first) / spacing));
        for (var gap = 0; gap <= gaps && first < last; gap++)
            yield return float.Lerp(first, last, gap / gaps);
    }

    /// <summary>A road that merely runs on through a junction has no opening there.</summary>
    private static float Opening(Junction junction) =>
        junction.Roads is [var one, var other] && one.Name == other.Name ? 0 : junction.Radius;

    private Pose Turned(float along, float beyond, float degrees)
    {
        var ahead = Route.DirectionAt(along).Flat().Normalized();
        var position = Route.PositionAt(along) + Vector3.Cross(Vectors.Up, ahead) * (Kind.Reach + beyond);
        return new Pose(position, ahead.Heading() + degrees);
    }
}
