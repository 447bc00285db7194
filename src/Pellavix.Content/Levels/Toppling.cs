using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Timing;

namespace Pellavix.Content.Levels;

/// <summary>Tips its whole object over its foot, away from the car that knocked it, and leaves it lying there.</summary>
internal sealed class Toppling(Give give) : Component
{
    public void Fall(Knock knock)
    {
        var heading = (knock.Velocity with { Y = 0 }).Normalized();
        if (heading == Vector3.Zero)
            return;
        Object
            .Add(
                new AudioSource
                {
                    Clip = give.Sound,
                    IsPositional = true,
                    MaxDistance = 120,
                }
            )
            .Play();
        Start(Topple(Vector3.Cross(Vectors.Up, heading).Normalized()));
    }

    private IEnumerable<Wait> Topple(Vector3 axis)
    {
        var upright = Object.Rotation;
        // It falls ever faster, as a thing does that tips about its foot.
        for (var time = 0f; time < give.Seconds; time += Clock.FrameTime)
        {
            var share = time / give.Seconds;
            Object.Rotation = Rotations.About(axis, give.Lean * share * share) * upright;
            yield return Wait.NextFrame;
        }
        Object.Rotation = Rotations.About(axis, give.Lean) * upright;
    }
}
