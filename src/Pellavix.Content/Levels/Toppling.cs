using Pellavix.Content.World.Scenery;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;

namespace Pellavix.Content.Levels;

/// <summary>
/// Tips its whole object over its foot, away from the car that knocked it, and leaves it lying flat on the road: what it
/// held out over the lane lies there no higher than the mast is thick, rather than propped up on its far end. A car
/// that comes to it there pushes it out of the way.
/// </summary>
internal sealed class Toppling(Give give) : Component
{
    private const float Flat = 90;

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
        var upright = Object.Pose;
        // About the middle of its own mast at the ground, so that the mast lies half sunk rather than raised on its edge.
        var pivot = Object.ToWorld(new Vector3(0, 0, Object.Get<MeshRenderer>().Mesh.Bounds.Centre.Z));
        // It falls ever faster, as a thing does that tips about its foot.
        for (var time = 0f; time < give.Seconds; time += Clock.FrameTime)
        {
            var share = time / give.Seconds;
            Tip(Rotations.About(axis, Flat * share * share));
            yield return Wait.NextFrame;
        }
        Tip(Rotations.About(axis, Flat));
        var boxes = Object.FindBelow<MeshRenderer>().Count();
        (int, int)[] edges =
        [
            .. Enumerable
                .Range(0, boxes * 8)
                .SelectMany(corner =>
                    ((ReadOnlySpan<int>)[1, 2, 4])
                        .ToArray()
                        .Where(side => (corner & side) == 0)
                        .Select(side => (corner, corner | side))
                ),
        ];
        foreach (var wait in MakingWay.Keep(Scene.Physics, Corners, edges, by => Object.Position += by))
            yield return wait;

        // The corners of the boxes around what draws it, eight to each, joined along their sides: all of it lies within.
        Vector3[] Corners() =>
            [
                .. Object
                    .FindBelow<MeshRenderer>()
                    .SelectMany(renderer =>
                        Enumerable
                            .Range(0, 8)
                            .Select(corner =>
                            {
                                var (min, max) = (renderer.Mesh.Bounds.Min, renderer.Mesh.Bounds.Max);
                                var local = new Vector3(
                                    (corner & 1) == 0 ? min.X : max.X,
                                    (corner & 2) == 0 ? min.Y : max.Y,
                                    (corner & 4) == 0 ? min.Z : max.Z
                                );
                                return renderer.Object.ToWorld(local);
                            })
                    ),
            ];

        void Tip(Quaternion tilt) =>
            Object.Pose = new Pose(pivot + tilt.Rotate(upright.Position - pivot), tilt * upright.Rotation);
    }
}
