using Pellavix.Content.World;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Content.Levels;

/// <summary>The measure of every checkpoint and finish. Each stands on a line: a pose in the middle of a road, facing along it.</summary>
internal static class Gateway
{
    /// <summary>From the edge of the road to the foot of a gate.</summary>
    private const float Verge = 0.8f;

    /// <summary>How far beside a gate a car may pass and still count.</summary>
    private const float Leeway = 8;

    public static RoadKind RoadAt(Pose line) => Land.Shared.Roads.Nearest(line.Position).Road.Kind;

    /// <summary>From the middle of the road to the foot of a gate.</summary>
    public static float ReachAt(Pose line) => RoadAt(line).HalfWidth + Verge;

    /// <summary>The trigger volume for an object that stands on the line. It begins there.</summary>
    public static BoxCollider Volume(Pose line) =>
        new()
        {
            IsTrigger = true,
            Centre = new Vector3(0, 3, 1),
            Size = new Vector3(2 * (ReachAt(line) + Leeway), 12, 2),
        };
}
