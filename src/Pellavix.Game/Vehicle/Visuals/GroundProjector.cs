using Pellavix.Game.Core;

namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>Lays a flat patch on the ground that its object faces, and shrinks it away as the car leaves the ground.</summary>
public sealed class GroundProjector : CarPart
{
    /// <summary>The height of a jump, in metres, at which nothing of the patch is left.</summary>
    private const float Reach = 1.5f;

    private const float SmallestScale = 0.001f;

    public required SceneObject Patch { get; init; }

    protected override void AfterFrame()
    {
        var resting = Object.LocalPosition.Y;
        var ground = LayerMask.AllBut(Layers.Vehicle);
        var size = 0f;
        if (Scene.Physics.Raycast(Object.Position, Object.Forward, resting + Reach, out var hit, ground))
        {
            // Facing down, the object's own up is the way the car points.
            var ahead = Object.Up - hit.Normal * Vector3.Dot(Object.Up, hit.Normal);
            Patch.Pose = new Pose(hit.Point, Rotations.Looking(ahead, hit.Normal));
            size = Scalar.SmoothStep(resting + Reach, resting, hit.Distance);
        }
        // Scaled and never hidden, since the underglow in it is looked up among the objects on show.
        Patch.LocalScale = new Vector3(MathF.Max(size, SmallestScale));
    }
}
