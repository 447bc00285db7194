/*
 * Checks the career's routes against the shared road network: their lengths, that none crosses its
 * own path, and that together they cover the roads they should. Routes are computed from the
 * levels' waypoints, so a change to the roads can break these tests without any level being
 * edited.
 */
using Pellavix.Content.Levels;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Content.Levels;

public class CareerTests
{
    [Fact]
    public void TheRoutesGrowFromOneKilometreToFourAndNoneMeetsItself()
    {
        Assert.Equal(LevelNumbers.LastCareer, Career.Levels.Count);
        foreach (var (index, level) in Career.Levels.Index())
        {
            var route = level.Route();
            // Halfway through the career this is 2500, so lengths between 1875 and 3125 pass.
            var expected = float.Lerp(1000, 4000, index / (Career.Levels.Count - 1f));
            Assert.True(
                MathF.Abs(route.Length - expected) < 0.25f * expected,
                $"{level.Name} is {route.Length} m long"
            );
            // The two ends are added to the junctions where the route turns, so returning to the
            // start also counts as meeting itself.
            Assert.Distinct(
                route.Turns.Select(turn => turn.Junction.Name).Append(level.Through[0]).Append(level.Through[^1])
            );
        }
    }

    /// <summary>Asphalt is cheaper to the search for a route, so a change to the roads could lead these round the trail.</summary>
    [Theory]
    [InlineData(14)]
    [InlineData(22)]
    public void TheLevelsOfTheDirtTrailTakeIt(int level)
    {
        var route = Career.Level(level).Route(lane: 0);

        Assert.Equal(RoadKinds.Dirt, Land.Shared.Roads.Nearest(route.PositionAt(route.Length * 0.65f)).Road.Kind);
    }

    [Fact]
    public void TheCareerDrivesEveryRoadOutsideTheTowns()
    {
        var roads = Land.Shared.Roads;
        var driven = Career
            .Levels.SelectMany(level => level.Route(lane: 0).Points.ToArray())
            .Select(point => roads.Nearest(point).Road);

        // Roads without pavement stand for those outside the towns.
        Assert.Empty(roads.Roads.Where(road => road.Kind.Pavement == 0).Except(driven).Select(road => road.ToString()));
    }
}
