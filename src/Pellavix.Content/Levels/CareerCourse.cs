using Pellavix.Content.Screens.Kit;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

/// <summary>All that a career level puts into the world.</summary>
internal static class CareerCourse
{
    /// <summary>In metres along the road from the finish line: where a car stops, and the air over it that the camera looks through.</summary>
    private static readonly (float From, float To) Stage = (-6, 8);

    /// <summary>
    /// Where the finish camera starts, seen from the middle of the line: over the road ahead, facing on along it. Its
    /// drift forwards and up then draws it away from the car; drifting back towards the car, it would rise into the
    /// gate's banner within 15 s, and look down on the car through it.
    /// </summary>
    private static readonly Pose Crane = new(new Vector3(-1, 0.9f, 18), heading: 0);

    /// <summary>In metres beyond the back of the pavement: so far from its trunk a crown's leaves, and its screen, reach.</summary>
    private const float Boughs = 5;

    public static Pose Start(int level) => Career.Level(level).Route().PoseAt(0);

    /// <summary>
    /// Around each finish line, across the road and its pavements, where the town plants nothing: the gate's feet stand
    /// there, and the finish camera looks along the kerb lanes at a car that stops beside them.
    /// </summary>
    public static IEnumerable<(Pose Centre, Vector2 Size)> Stages() =>
        from level in Enumerable.Range(LevelNumbers.FirstCareer, LevelNumbers.LastCareer)
        let line = FinishLine(level)
        select (
            line.Moved(Vectors.Forward * (Stage.From + Stage.To) / 2),
            new Vector2(2 * (Gateway.RoadAt(line).Reach + Boughs), Stage.To - Stage.From)
        );

    private static Pose FinishLine(int level)
    {
        var route = Career.Level(level).Route(lane: 0);
        return route.PoseAt(route.Length);
    }

    public static SceneObject Build(int level)
    {
        var course = new SceneObject($"ArrowsLevel{level}");
        course.AddChild(RouteArrows.Build(Career.Level(level).Route(lane: 0)));

        var line = FinishLine(level);
        var reach = Gateway.ReachAt(line);
        var gate = course.AddChild(FinishGate.Build(reach));
        gate.Pose = line;
        Celebration.AddTo(gate, reach - 1, camera: Crane);

        var point = gate.AddChild(new SceneObject("FinishPoint") { Tag = Tags.FinishPoint });
        point.Add(Gateway.Volume(line));
        point.Add(new FinishPointReceiver { Level = level });
        point.AddBeam(above: 8.6f, Beacon.Build(Theme.Accent, height: 1600, footRadius: 2, topRadius: 95));
        return course;
    }
}
