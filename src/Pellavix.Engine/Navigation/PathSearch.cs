namespace Pellavix.Engine.Navigation;

/// <summary>A* over junctions.</summary>
internal static class PathSearch
{
    /// <summary>The cheapest roads from any start to any goal, each of which adds a cost of its own.</summary>
    /// <param name="target">Where the goals lead; no goal's own cost is less than its distance from there.</param>
    /// <param name="closed">A road that may not be used.</param>
    public static (Junction Start, List<Road> Roads) Find(
        (Junction Junction, float Cost)[] starts,
        (Junction Junction, float Cost)[] goals,
        Vector3 target,
        Road? closed = null
    )
    {
        Dictionary<Junction, (float Cost, Road? By)> reached = [];
        PriorityQueue<Junction, float> open = new();
        foreach (var (start, cost) in starts)
            Reach(start, cost, null);

        (Junction? Goal, float Cost) best = (null, float.PositiveInfinity);
        while (open.TryDequeue(out var here, out var estimate) && estimate < best.Cost)
        {
            var spent = reached[here].Cost;
            foreach (var (goal, cost) in goals)
            {
                if (goal == here && spent + cost < best.Cost)
                    best = (goal, spent + cost);
            }
            foreach (var road in here.Roads)
            {
                if (road != closed)
                    Reach(road.OtherEnd(here), spent + road.Length * road.Kind.Cost, road);
            }
        }

        var junction = best.Goal ?? throw new InvalidOperationException($"No road leads on to {goals[0].Junction}.");
        List<Road> roads = [];
        for (; reached[junction].By is { } road; junction = road.OtherEnd(junction))
            roads.Insert(0, road);
        return (junction, roads);

        void Reach(Junction next, float cost, Road? by)
        {
            if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                return;
            reached[next] = (cost, by);
            open.Enqueue(next, cost + Vector3.Distance(next.Position, target));
        }
    }
}
