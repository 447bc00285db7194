using Pellavix.Content.World;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Playtest;

namespace Pellavix.Tests.Content.Levels;

public class RouteArrowsTests
{
    /// <summary>A chevron is two quads: its left tail, left wing, tip and middle, then its middle, tip, right wing and right tail.</summary>
    private const int Corners = 8;

    private static readonly int[] Outline = [0, 1, 2, 6, 7];

    /// <summary>
    /// With the map hidden, the trail is the way back to the route, and a driver keeps to the lane that it lies in. In
    /// a junction no lane is marked, so only the chevrons between junctions are held to one.
    /// </summary>
    [Fact]
    public void EveryChevronOfEveryLevelLiesInALaneOfTheWayThatItPoints()
    {
        List<string> faults = [];
        for (var level = LevelNumbers.FirstCareer; level <= LevelNumbers.LastCareer; level++)
        {
            using var player = Player.LaunchDriving(level);
            var arrows = player.Scene.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "RouteArrows");
            var (chevrons, wrong) = (0, new SortedSet<string>());
            foreach (var renderer in arrows.Components.OfType<MeshRenderer>())
            {
                var corners = Array.ConvertAll(renderer.Mesh.Positions, renderer.Object.ToWorld);
                for (var first = 0; first + Corners <= corners.Length; first += Corners)
                {
                    var (middle, pointing) = (corners[first + 3], (corners[first + 2] - corners[first + 3]).Flat());
                    var (road, along, _) = Land.Shared.Roads.Nearest(middle);
                    if (along < road.From.Radius || along > road.Length - road.To.Radius)
                        continue;
                    chevrons++;
                    foreach (var corner in Outline.Select(i => corners[first + i]))
                    {
                        var centre = road.Centre.PoseAt(road.Centre.Project(corner));
                        var side = MathF.Sign(Vector3.Dot(centre.Forward, pointing));
                        var across = side * Vector3.Dot((corner - centre.Position).Flat(), centre.Right);
                        if (across < 0 || across > road.Kind.HalfWidth)
                            wrong.Add($"{road}: {across:0.0} m right of the centre line");
                    }
                }
            }
            Assert.True(chevrons > 20, $"Level {level} has {chevrons} chevrons between junctions");
            faults.AddRange(wrong.Select(fault => $"Level {level}, {fault}").Take(3));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
