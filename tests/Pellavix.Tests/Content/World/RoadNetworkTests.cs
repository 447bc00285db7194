/*
 * Checks the shared road graph on paper, then the built world that is made from it. The first two
 * tests need only the graph: its connections, slopes, bends and crossings. The others launch a
 * player with the whole world, and AssertPaved compares the height that the graph gives with the
 * collider a ray hits and with the land beneath. EverySpot supplies the sample points along the
 * roads, while turns through junctions are sampled along routes of their own.
 */
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Content.World;

public class RoadNetworkTests
{
    private static RoadGraph Roads => Land.Shared.Roads;

    [Fact]
    public void Over35KilometresOfRoadAreAllConnected()
    {
        Assert.InRange(Roads.Roads.Sum(road => road.Length), 35_000, 60_000);
        foreach (var junction in Roads.Junctions.Where(junction => junction.Name != "Pier"))
        {
            // A route from the pier to each other junction shows that the network is in one piece.
            // Its end is compared too, so a route that stops short fails.
            var route = Roads.RouteThrough(["Pier", junction.Name], lane: 0);
            Assert.InRange(Vector3.Distance(junction.Position, route.PositionAt(route.Length)), 0, 0.1f);
        }
    }

    [Fact]
    public void RoadsAreGentleDryAndMeetOnlyAtJunctions()
    {
        foreach (var (road, along) in EverySpot())
        {
            var pose = road.Centre.PoseAt(along);
            // The first fault that applies is reported. A forward Y of 0.09 is a climb of about 9
            // m in 100, and a curvature of 1 / 28 is a bend of 28 m radius. Other roads are looked
            // for 8 m to the side, but only beyond 40 m from either end, since roads do come
            // together at junctions.
            var fault =
                MathF.Abs(pose.Forward.Y) > 0.09f ? "is too steep"
                : MathF.Abs(road.Centre.CurvatureAt(along)) > 1 / 28f ? "bends too tightly"
                : Geography.IsWater(pose.Position.X, pose.Position.Z) ? "is under water"
                : along > 40
                && along < road.Length - 40
                && Roads.Nearest(pose.Moved(Vectors.Right * 8).Position).Road != road
                    ? "touches another"
                : null;
            Assert.True(fault is null, $"{road} {fault} at {along} m");
        }
    }

    [Fact]
    public void EveryRoadIsSolidFromEdgeToEdgeAndLiesJustAboveTheGround()
    {
        using var player = Player.Launch(GameWorld.Shared.AddTo);
        foreach (
            var (road, along) in EverySpot()
                .Where(spot =>
                    spot.Along > spot.Road.From.Radius && spot.Along < spot.Road.Length - spot.Road.To.Radius
                )
        )
        {
            // The outer points lie just inside the edges: with a half width of 4 m, 3.8 m from the
            // centre line.
            foreach (var across in new[] { -0.95f, 0, 0.95f })
                AssertPaved(
                    player,
                    road.Centre.PoseAt(along).Moved(Vectors.Right * across * road.Kind.HalfWidth).Position
                );
        }
    }

    [Fact]
    public void EveryTurnThroughAJunctionAndEveryLotIsSolidAndLevel()
    {
        using var player = Player.Launch(GameWorld.Shared.AddTo);
        // Pairs are ordered, so each turn is checked in both directions: three roads at a junction
        // give 3 × 2 = 6 routes. Each runs from 30 m out on one road to 30 m out on the other.
        var turns =
            from junction in Roads.Junctions
            from a in junction.Roads
            from b in junction.Roads
            where a != b
            select Roads.RouteBetween(a.Leaving(junction).PositionAt(30), b.Leaving(junction).PositionAt(30));
        foreach (var turn in turns)
        {
            for (var along = 0f; along < turn.Length; along += 1.5f)
                AssertPaved(player, turn.PositionAt(along));
        }
        // The corners are taken 1.5 m inside the lot, and must lie above the land by the same
        // margin as a road does in AssertPaved.
        foreach (var lot in Lots.All.Select(lot => lot.Grown(-1.5f)))
        {
            foreach (
                var (x, z) in new[]
                {
                    (lot.West, lot.South),
                    (lot.West, lot.North),
                    (lot.East, lot.South),
                    (lot.East, lot.North),
                }
            )
                Assert.InRange(lot.Level - Land.Shared.HeightAt(x, z), 0.03f, 0.17f);
        }
    }

    [Fact]
    public void FromAfarTheRoadsAreDrawnWithFewerTrianglesOverTheSameGround()
    {
        using var player = Player.Launch(GameWorld.Shared.AddTo);
        // Only chunks with exactly one further level of detail are compared, so index 0 below is
        // their distant mesh.
        var chunks = player
            .Scene.All<MeshRenderer>()
            .Where(renderer => renderer.Object.Name == "Roads" && renderer.DetailLevels.Length == 1)
            .ToArray();
        var (close, distant) = (
            chunks.Select(chunk => chunk.Mesh).ToArray(),
            chunks.Select(chunk => chunk.DetailLevels[0].Mesh).ToArray()
        );

        // A square drawn twice, or left out, would be a whole share of a per cent or more.
        Assert.Equal(1, Area(distant) / Area(close), 0.002);
        // The saving must be at least a fifth of the triangles over all chunks together, not in
        // each one.
        Assert.InRange(distant.Sum(mesh => mesh.TriangleCount), 0, 0.8 * close.Sum(mesh => mesh.TriangleCount));

        static double Area(Mesh[] meshes) =>
            meshes.Sum(mesh =>
                mesh.Indices.Chunk(3)
                    .Sum(corners =>
                    {
                        // Half the length of the cross product is the triangle's area: legs of 3
                        // and 4 at a right angle give 12 / 2 = 6. The sum is kept in double, as
                        // many small areas added in float would lose digits.
                        var (a, b, c) = (
                            mesh.Positions[corners[0]],
                            mesh.Positions[corners[1]],
                            mesh.Positions[corners[2]]
                        );
                        return (double)Vector3.Cross(b - a, c - a).Length() / 2;
                    })
            );
    }

    /// <summary>
    /// A spot every 3 m from the road's start. The count is rounded down, so a road of 100 m gives
    /// 33 spots, the last at 96 m, and one under 3 m gives none.
    /// </summary>
    private static IEnumerable<(Road Road, float Along)> EverySpot() =>
        from road in Roads.Roads
        from step in Enumerable.Range(0, (int)(road.Length / 3))
        select (road, step * 3f);

    private static void AssertPaved(Player player, Vector3 point)
    {
        // The ray runs from 1 m above the point to 1 m below it, so a surface deeper than that
        // counts as a hole.
        Assert.True(
            player.Scene.Physics.Raycast(point + Vectors.Up, -Vectors.Up, 2, out var hit),
            $"A hole at {point}"
        );
        Assert.True(
            hit.Collider is StaticCollider && MathF.Abs(hit.Point.Y - point.Y) < 0.04f,
            $"A step at {point}: {hit}"
        );
        // The land is measured apart from the collider. A gap of zero or less would mean that it
        // comes up through the paving.
        var gap = point.Y - Land.Shared.HeightAt(point.X, point.Z);
        Assert.True(gap is > 0.03f and < 0.17f, $"The ground is {gap} m under {point}");
    }
}
