/*
 * Plans routes over a small graph whose lengths can be worked out by hand. Square builds a new
 * graph for each use, and the tests check the choice of roads, the lane, the turns and the
 * projection of points onto a route. The nearest-road search is compared with a plain search
 * through all roads.
 */
using Pellavix.Engine.Navigation;

namespace Pellavix.Tests.Engine.Navigation;

public class RoadGraphTests
{
    private static readonly RoadKind Street = new("Street", Width: 10, LaneOffset: 2);

    /// <summary>A square, clockwise from A at the origin, with a slow track across it from A to C.</summary>
    private static RoadGraph Square()
    {
        Junction a = new("A", new(0, 0, 0)),
            b = new("B", new(0, 0, 200)),
            c = new("C", new(200, 0, 200)),
            d = new("D", new(220, 0, 0));
        // By B the way from A to C costs 400 and by D about 421, while the direct track is 283
        // long but costs double, about 566. The road between B and C is laid from C, so routes
        // also have to run against a road's own direction.
        return new RoadGraph([Join(a, b), Join(c, b), Join(c, d), Join(d, a), Join(a, c, Street with { Cost = 2 })]);

        static Road Join(Junction from, Junction to, RoadKind? kind = null) =>
            new(
                from.Name + to.Name,
                kind ?? Street,
                from,
                to,
                new Route(Enumerable.Range(0, 51).Select(i => Vector3.Lerp(from.Position, to.Position, i / 50f)))
            );
    }

    [Fact]
    public void ARouteTakesTheCheapestWayKeepsRightAndRoundsItsTurn()
    {
        var route = Square().RouteThrough(["A", "C"]);

        var turn = Assert.Single(route.Turns);
        Assert.Equal("B", turn.Junction.Name);
        Assert.Equal(90, turn.Angle, 1f);
        Assert.Equal(route.Project(turn.Junction.Position), turn.Distance, 1f);
        // Keeping 2 m right of the centre means X = 2 when heading along +Z, and Z = 200 - 2 = 198
        // after the turn towards +X.
        Assert.Equal(2, route.PositionAt(50).X, 0.01f);
        Assert.Equal(198, route.PositionAt(route.Length - 50).Z, 0.01f);
        Assert.Equal(0, route.CurvatureAt(50), 0.001f);
        // In a right turn the right lane lies on the inside, so its radius is 2 less than the
        // junction's.
        Assert.Equal(1 / (turn.Junction.Radius - 2), route.CurvatureAt(turn.Distance), 0.01f);
        // A slice counts distances from its own start, so the turn comes 100 earlier.
        Assert.Equal(turn.Distance - 100, route.Slice(100, 300).Turns[0].Distance, 0.01f);
    }

    [Fact]
    public void ARouteBackToItsStartGoesRoundAndCanBeFollowedPastThere()
    {
        // Going back from B the short way would need a U-turn, so the route runs on through C and
        // D instead.
        var lap = Square().RouteThrough(["A", "B", "A"], lane: 0);

        Assert.Equal(["B", "C", "D"], lap.Turns.Select(turn => turn.Junction.Name));
        var nearBothEnds = new Vector3(3, 0, 4);
        // The point is 3 m from the lap's first road and 4 m from its last, so the start wins.
        // Limiting the search to a window around the end finds the other match, 3 m before the
        // end.
        Assert.Equal(4, lap.Project(nearBothEnds), 0.01f);
        Assert.Equal(lap.Length - 3, lap.Project(nearBothEnds, lap.Length - 30, lap.Length + 30), 0.01f);
    }

    /// <summary>
    /// The cases run along one road, against it, and nowhere at all, then over one or two
    /// junctions. From (0, 195) the way by B and C is about 305, against 515 by A and D.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, 150, "")]
    [InlineData(0, 150, 0, 40, "")]
    [InlineData(0, 60, 0, 60, "")]
    [InlineData(0, 40, 100, 0, "A")]
    [InlineData(0, 195, 210, 100, "BC")]
    [InlineData(150, 0, 0, 5, "A")]
    public void ARouteBetweenTwoPointsLeavesByTheBetterEnd(float x, float z, float toX, float toZ, string junctions)
    {
        var (from, to) = (new Vector3(x, 0, z), new Vector3(toX, 0, toZ));

        var route = Square().RouteBetween(from, to, lane: 0);

        Assert.Equal(junctions, string.Concat(route.Turns.Select(turn => turn.Junction.Name)));
        Assert.InRange(Vector3.Distance(from, route.PoseAt(0).Position), 0, 0.1f);
        Assert.InRange(Vector3.Distance(to, route.PoseAt(route.Length).Position), 0, 0.1f);
    }

    [Fact]
    public void TheNearestRoadIsTheOneThatTryingThemAllFinds()
    {
        // The fixed seed gives the same 500 points on every run, many of them well outside the
        // square.
        var (graph, random) = (Square(), new Random(1));
        for (var i = 0; i < 500; i++)
        {
            var point = new Vector3(random.Range(-300, 500), 0, random.Range(-300, 500));
            var least = graph.Roads.Min(road =>
                Vector3.Distance(point, road.Centre.PositionAt(road.Centre.Project(point)))
            );

            Assert.Equal(least, Vector3.Distance(point, graph.Nearest(point).Pose.Position), 0.01f);
        }
    }
}
