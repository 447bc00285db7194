using Pellavix.Engine.Physics;
using Pellavix.Engine.Rendering;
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
        var course = new SceneObject($"ArrowsLevel{level}") { Pose = route.PoseAt(route.Length) };
        var point = course.AddChild(new SceneObject("FinishPoint") { Tag = Tags.FinishPoint });
        point.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(30, 10, 2) });
        point.Add(new FinishPointReceiver { Level = level });
        foreach (var tag in (ReadOnlySpan<string>)[Tags.Confetti1Lvl, Tags.Confetti2Lvl])
            course.AddChild(new SceneObject(tag) { Tag = tag }).Add(new ParticleEmitter(new()) { IsRunning = false });
        var camera = course.AddChild(
            new SceneObject("FinishCam") { Tag = Tags.FinishCam, LocalPosition = new(0, 2, -15) }
        );
        camera.Add(new Camera { Layers = LayerMask.AllBut(Layers.Map) });
        return course;
    }
}
