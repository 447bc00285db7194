using Pellavix.Content.Screens.Kit;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

/// <summary>All that a career level puts into the world.</summary>
internal static class CareerCourse
{
    public static Pose Start(int level) => Career.Level(level).Route().PoseAt(0);

    public static SceneObject Build(int level)
    {
        var route = Career.Level(level).Route(lane: 0);
        var course = new SceneObject($"ArrowsLevel{level}");
        course.AddChild(RouteArrows.Build(route));

        var line = route.PoseAt(route.Length);
        var reach = Gateway.ReachAt(line);
        var gate = course.AddChild(FinishGate.Build(reach));
        gate.Pose = line;
        Celebration.AddTo(gate, reach - 1, camera: new Pose(new Vector3(-3, 0.9f, 17), heading: 180));

        var point = gate.AddChild(new SceneObject("FinishPoint") { Tag = Tags.FinishPoint });
        point.Add(Gateway.Volume(line));
        point.Add(new FinishPointReceiver { Level = level });
        point.AddBeam(above: 8.6f, Beacon.Build(Theme.Accent, height: 1600, footRadius: 2, topRadius: 95));
        return course;
    }
}
