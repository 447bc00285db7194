using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;

namespace Pellavix.Content.World.Scenery;

/// <summary>
/// Tips over, in the scenery's own meshes, what a car has knocked down. It stays down until the scene is loaded again,
/// and once it lies still it costs nothing: it is drawn with the rest of its chunk.
/// </summary>
internal sealed class Knockdowns(Standing[] pieces, Chunk[] chunks, MeshRenderer[] renderers) : Component
{
    private readonly HashSet<Mesh> ownMeshes = [];

    /// <summary>Where the last one fell, heard from there.</summary>
    private AudioSource? sound;

    public void Fall(Knock knock)
    {
        var piece = pieces[knock.Index];
        var (heading, reach) = FallOf(piece, knock.Velocity);
        // Over its far edge, about its foot.
        var pivot = piece.Box.Position with { Y = piece.Ground } + heading * reach;
        var axis = Vector3.Cross(Vectors.Up, heading).Normalized();
        Play(piece.Give, knock.Point);
        Start(Topple(piece.Give, pivot, axis, [.. VerticesOf(knock.Index)]));
    }

    /// <summary>
    /// Which way it falls, and how far its far edge is from its middle. A round thing falls the way that the car went;
    /// a long one, such as a bench or a fence, over one of its long edges, or one end would rise as the other fell.
    /// </summary>
    private static (Vector3 Heading, float Reach) FallOf(Standing piece, Vector3 push)
    {
        var turn = piece.Box.Rotation;
        var heading = (push with { Y = 0 }).Normalized();
        heading = heading == Vector3.Zero ? turn.Rotate(Vectors.Forward) : heading;
        var (size, local) = (piece.Size, turn.Unrotate(heading));
        if (MathF.Max(size.X, size.Z) < 1.5f * MathF.Min(size.X, size.Z))
            return (heading, MathF.Abs(local.X) * size.X / 2 + MathF.Abs(local.Z) * size.Z / 2);
        return size.X < size.Z
            ? (turn.Rotate(Vectors.Right * MathF.Sign(local.X)).Flat().Normalized(), size.X / 2)
            : (turn.Rotate(Vectors.Forward * MathF.Sign(local.Z)).Flat().Normalized(), size.Z / 2);
    }

    private IEnumerable<Wait> Topple(Give give, Vector3 pivot, Vector3 axis, Upright[] parts)
    {
        // It falls ever faster, as a thing does that tips about its foot.
        for (var time = 0f; time < give.Seconds; time += Clock.FrameTime)
        {
            var share = time / give.Seconds;
            Tilt(parts, pivot, Rotations.About(axis, give.Lean * share * share), float.Lerp(1, give.Kept, share));
            yield return Wait.NextFrame;
        }
        Tilt(parts, pivot, Rotations.About(axis, give.Lean), give.Kept);
    }

    /// <param name="kept">The share of their height above the foot that the parts keep, once tilted.</param>
    private static void Tilt(Upright[] parts, Vector3 pivot, Quaternion tilt, float kept)
    {
        foreach (var (mesh, first, positions, normals) in parts)
        {
            for (var i = 0; i < positions.Length; i++)
            {
                var offset = positions[i] - pivot;
                // What is in the ground stays there, as a stump would, or it would rise out of it behind the fall.
                if (offset.Y < 0)
                    continue;
                var tilted = tilt.Rotate(offset);
                mesh.Positions[first + i] = pivot + tilted with { Y = tilted.Y * kept };
                // Squashed, a surface faces further up.
                var normal = tilt.Rotate(normals[i]);
                mesh.Normals[first + i] = PackedNormal.Of((normal with { Y = normal.Y / kept }).Normalized());
            }
            mesh.MarkChanged();
        }
    }

    /// <summary>Its vertices as they stand, in this scene's own copies of the meshes that hold them.</summary>
    private IEnumerable<Upright> VerticesOf(int piece)
    {
        for (var chunk = 0; chunk < chunks.Length; chunk++)
        {
            foreach (var (owner, level, first, count) in chunks[chunk].Loose)
            {
                if (owner != piece)
                    continue;
                var mesh = OwnMesh(renderers[chunk], level);
                yield return new Upright(
                    mesh,
                    first,
                    mesh.Positions[first..(first + count)],
                    Array.ConvertAll(mesh.Normals[first..(first + count)], normal => normal.Vector)
                );
            }
        }
    }

    /// <summary>The meshes of the scenery are shared by every scene until one of them knocks something down.</summary>
    private Mesh OwnMesh(MeshRenderer renderer, int level)
    {
        var shared = level == 0 ? renderer.Mesh : renderer.DetailLevels[level - 1].Mesh;
        if (ownMeshes.Contains(shared))
            return shared;
        var own = new Mesh([.. shared.Positions], [.. shared.Normals], shared.Uvs, shared.Colours, shared.Indices);
        ownMeshes.Add(own);
        if (level == 0)
            renderer.Mesh = own;
        else
            renderer.DetailLevels[level - 1] = renderer.DetailLevels[level - 1] with { Mesh = own };
        return own;
    }

    private void Play(Give give, Vector3 point)
    {
        sound ??= Object
            .AddChild("Knock")
            .Add(
                new AudioSource
                {
                    IsPositional = true,
                    MinDistance = 6,
                    MaxDistance = 120,
                }
            );
        sound.Object.Position = point;
        sound.Clip = give.Sound;
        sound.Play();
    }

    private readonly record struct Upright(Mesh Mesh, int First, Vector3[] Positions, Vector3[] Normals);
}
