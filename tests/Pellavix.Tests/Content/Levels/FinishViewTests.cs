using Pellavix.Content.World;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Playtest;
using Pellavix.Playtest.Driving;
using Pellavix.Tests.Game.Levels;

namespace Pellavix.Tests.Content.Levels;

public class FinishViewTests
{
    /// <summary>In seconds after the finish: the panel comes at 5.1 s, and is read for 10 s more.</summary>
    private const float Watched = 15.1f;

    /// <summary>Frames between looks from the lens: a third of a metre of its drift.</summary>
    private const int LookEvery = 20;

    /// <summary>In metres from the middle of the road: a car stops this far short of a kerb at the widest.</summary>
    private const float KerbRoom = 1.2f;

    /// <summary>
    /// In metres along the line, where the middle of the car stands when it is frozen 0.1 s after its nose touched the
    /// line: from a crawl to some 160 km/h.
    /// </summary>
    private static readonly float[] Overruns = [-2, 3];

    /// <summary>Where a car that stands in the bay may be, in metres from its middle, nose in or tail in.</summary>
    private static readonly Pose[] InTheBay =
    [
        new(new Vector3(-0.8f, 0, -1.2f), heading: 0),
        new(new Vector3(0.8f, 0, 1.2f), heading: 0),
        new(new Vector3(-0.8f, 0, 1.2f), heading: 180),
        new(new Vector3(0.8f, 0, -1.2f), heading: 180),
    ];

    /// <summary>The middle of the car's box and its corners, in halves of its size: just inside, past the bodywork's curves.</summary>
    private static readonly Vector3[] Marks =
    [
        Vector3.Zero,
        .. from x in new[] { -0.7f, 0.7f }
        from y in new[] { -0.6f, 0.7f }
        from z in new[] { -0.7f, 0.7f }
        select new Vector3(x, y, z),
    ];

    [Fact]
    public void TheFinishCameraSeesTheCarFromTheFinishOfEveryLevelUntil10SecondsAfterThePanel()
    {
        List<string> faults = [];
        for (var level = LevelNumbers.FirstCareer; level <= LevelNumbers.Parking; level++)
        {
            using var player = level == LevelNumbers.Parking ? Player.LaunchDriving(level) : LevelPlay.Start(level);
            var finish = player.Scene.GetTagged(Tags.FinishPoint).Pose;
            Pose[] stops =
                level == LevelNumbers.Parking ? [.. InTheBay.Select(bay => Within(finish, bay))] : Across(finish);
            player.PutCarAt(finish);
            var box = DrawnScenery.BoxOf(player.Car.Object);

            var lens = player.Scene.GetTagged(Tags.FinishCam).FindBelow<Camera>().Single();
            player.WaitUntil(() => lens.Object.IsShown);
            var scenery = new DrawnScenery(player.Scene, lens.Layers);
            for (var frame = 0; frame * Player.FrameTime < Watched; frame += LookEvery)
            {
                var eye = lens.Object.Position;
                foreach (var stop in stops)
                {
                    if (Blocker(player.Scene, scenery, eye, stop, box) is { } blocker)
                        faults.Add(
                            $"Level {level}, {frame * Player.FrameTime:0.0} s in, car at {stop.Position}: {blocker}"
                        );
                }
                player.Step(LookEvery);
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Where a car may stand on the road at the line, seen from the line.</summary>
    private static Pose[] Across(Pose line)
    {
        var half = Land.Shared.Roads.Nearest(line.Position).Road.Kind.HalfWidth - KerbRoom;
        return
        [
            .. from across in new[] { -half, 0, half }
            from along in Overruns
            select line.Moved(new Vector3(across, 0, along)),
        ];
    }

    private static Pose Within(Pose outer, Pose inner) =>
        new(outer.Moved(inner.Position).Position, outer.Rotation * inner.Rotation);

    /// <summary>What stands between the lens and a mark on the car, or holds the lens inside it.</summary>
    private static string? Blocker(Scene scene, DrawnScenery scenery, Vector3 eye, Pose car, Bounds box)
    {
        if (scene.Physics.CheckSphere(eye, 0.02f, Layers.Sight))
            return "the lens is inside a collider";
        foreach (var mark in Marks)
        {
            var target = car.Moved(box.Centre + mark * box.Size / 2).Position;
            if (scene.Physics.Linecast(eye, target, out var hit, Layers.Sight))
                return $"{hit.Collider.Object} stands in the way";
            var sight = scenery.Along(eye, target);
            if (sight.NearestIsBack)
                return "the lens is inside a drawn solid";
            if (sight.Hides)
                return $"drawn scenery hides the mark {mark}";
        }
        return null;
    }
}
