using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Content.World.Scenery;

/// <summary>
/// Tips over, in the scenery's own meshes, what a car has knocked down. It stays down until the scene is loaded again,
/// and once it lies still it is drawn with the rest of its chunk, and costs only a look for cars near it each frame:
/// one that comes to it pushes it out of the way.
/// </summary>
internal sealed class Knockdowns(Standing[] pieces, Chunk[] chunks, MeshRenderer[] renderers) : Component
{
    /// <summary>
    /// Degrees from the car's way, towards the side that it is pushed aside to, in which a round piece falls: the first
    /// that has room for it and lies low. Straight on, the last, it lies along a pavement rather than through the shop
    /// fronts beside it.
    /// </summary>
    private static readonly float[] Swerves = [30, 0];

    /// <summary>
    /// Metres that a piece may lie higher for falling aside than it would straight on: a mast that holds an arm out
    /// over the road would raise it into the air.
    /// </summary>
    private const float MostLifted = 0.5f;

    /// <summary>What a falling piece finds room among: what stands firm, and not the leaves that only screen the camera.</summary>
    private static readonly LayerMask Firm = LayerMask.AllBut(Layers.Screens, Layers.Vehicle);

    /// <summary>
    /// Metres between the car's side and the nearest part of what fell beside it: the blow turns the car a little
    /// towards it.
    /// </summary>
    private const float Clearance = 0.6f;

    /// <summary>
    /// Metres. The most that a car pushes what it knocks down aside as a whole: a crown is wider than a pavement, and
    /// pushed any further it would lie in the shops. What still reaches into the car's way is swept out of it.
    /// </summary>
    private const float MostAside = 1.2f;

    private readonly HashSet<Mesh> ownMeshes = [];

    /// <summary>Where the last one fell, heard from there.</summary>
    private AudioSource? sound;

    public void Fall(Knock knock)
    {
        var piece = pieces[knock.Index];
        var path = knock.Velocity.Flat().Normalized();
        var aside = Aside(piece, knock, path);
        Upright[] parts = [.. VerticesOf(knock.Index)];
        var foot = piece.Box.Position with { Y = piece.Ground };
        var height = parts.SelectMany(part => part.Positions).Max(position => position.Y) - foot.Y;
        var way = new Way(knock.Middle, aside, knock.HalfWidth + Clearance);
        var falls = Array.ConvertAll(Swerves, swerve => Tip(piece, foot, path, aside, swerve, way));
        var straight = Highest(parts, falls[^1].Down);
        var (heading, axis, down) = falls.FirstOrDefault(
            fall => HasRoom(foot, fall.Heading, height) && Highest(parts, fall.Down) < straight + MostLifted,
            falls[^1]
        );
        down = down with { Shift = OutOfTheWay(parts, down) };
        Play(piece.Give, knock.Point);
        Start(Topple(piece.Give, axis, parts, down));
    }

    /// <summary>How it would lie, fallen over its far edge about its foot, that many degrees off the car's way.</summary>
    private static (Vector3 Heading, Vector3 Axis, Lie Down) Tip(
        Standing piece,
        Vector3 foot,
        Vector3 path,
        Vector3 aside,
        float swerve,
        Way way
    )
    {
        var (heading, reach) = FallOf(piece, path, aside, swerve * Scalar.DegreesToRadians);
        var axis = Vector3.Cross(Vectors.Up, heading).Normalized();
        var tilt = Rotations.About(axis, piece.Give.Lean);
        return (heading, axis, new Lie(foot + heading * reach, tilt, piece.Give.Kept, Vector3.Zero, way, 1));
    }

    /// <summary>The height of its highest part, lying so.</summary>
    private static float Highest(Upright[] parts, Lie down) =>
        parts
            .SelectMany(part => part.Positions)
            .Where(down.Moves)
            .Select(position => down.Of(position).Y)
            .DefaultIfEmpty(down.Pivot.Y)
            .Max();

    /// <summary>Whether nothing firm, such as a wall, stands within its height of its foot that way.</summary>
    private bool HasRoom(Vector3 foot, Vector3 heading, float height) =>
        !Scene.Physics.Raycast(foot + Vectors.Up * 0.5f, heading, height, out var hit, Firm)
        || hit.Collider is not StaticCollider;

    /// <summary>
    /// Across the car's way, towards the side of it that the piece stood on: the car pushes it off its nose that way,
    /// rather than running on over all of it.
    /// </summary>
    private static Vector3 Aside(Standing piece, Knock knock, Vector3 path)
    {
        var right = Vector3.Cross(Vectors.Up, path);
        return Vector3.Dot(piece.Box.Position - knock.Middle, right) >= 0 ? right : -right;
    }

    /// <summary>
    /// How far the whole of it is carried aside as it falls, so that it comes to rest clear of the car that goes on,
    /// or that stops where it met it: a long piece reaches back across the car's way, or over it.
    /// </summary>
    private static Vector3 OutOfTheWay(Upright[] parts, Lie down)
    {
        var (nearest, unswept) = (float.PositiveInfinity, down with { Swept = 0 });
        foreach (var part in parts)
        {
            foreach (var position in part.Positions)
            {
                if (down.Moves(position))
                    nearest = MathF.Min(nearest, down.Way.Across(unswept.Of(position)));
            }
        }
        return down.Way.Aside * Scalar.Clamp(down.Way.Edge - nearest, 0, MostAside);
    }

    /// <summary>
    /// Which way it falls, and how far its far edge is from its middle. A round thing falls ahead of the car and off to
    /// the side; a long one, such as a bench or a fence, over the long edge that the car drove at, or one end would rise
    /// as the other fell.
    /// </summary>
    /// <param name="path">The way that the car went, on the ground plane.</param>
    /// <param name="swerve">Radians from it towards <paramref name="aside"/>, for a round thing.</param>
    private static (Vector3 Heading, float Reach) FallOf(Standing piece, Vector3 path, Vector3 aside, float swerve)
    {
        var turn = piece.Box.Rotation;
        var heading = path == Vector3.Zero ? turn.Rotate(Vectors.Forward) : path;
        var (size, local) = (piece.Size, turn.Unrotate(heading));
        if (MathF.Max(size.X, size.Z) < 1.5f * MathF.Min(size.X, size.Z))
        {
            heading = (heading * MathF.Cos(swerve) + aside * MathF.Sin(swerve)).Normalized();
            local = turn.Unrotate(heading);
            return (heading, MathF.Abs(local.X) * size.X / 2 + MathF.Abs(local.Z) * size.Z / 2);
        }
        return size.X < size.Z
            ? (turn.Rotate(Vectors.Right * MathF.Sign(local.X)).Flat().Normalized(), size.X / 2)
            : (turn.Rotate(Vectors.Forward * MathF.Sign(local.Z)).Flat().Normalized(), size.Z / 2);
    }

    /// <param name="down">How it lies at the end.</param>
    private IEnumerable<Wait> Topple(Give give, Vector3 axis, Upright[] parts, Lie down)
    {
        var (edges, cars, pushed) = (EdgesOf(parts), new List<(SceneObject, Bounds, Vector3)>(), Vector3.Zero);
        // It falls ever faster, as a thing does that tips about its foot, and is pushed aside as it goes. A car that
        // drives on into it as it comes down pushes it out of its way, as one does that comes to it once it lies.
        for (var time = 0f; time < give.Seconds; time += Clock.FrameTime)
        {
            // Paused, it hangs where it is, and its meshes are left as they were drawn.
            if (Clock.FrameTime == 0)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var share = time / give.Seconds;
            var now = down with
            {
                Tilt = Rotations.About(axis, give.Lean * share * share),
                Kept = float.Lerp(1, give.Kept, share),
                Shift = down.Shift * share + pushed,
                Swept = share,
            };
            Tilt(parts, now);
            pushed += MakingWay.Clear(Scene.Physics, Lying, edges, Push, Bounds.Of(Lying()), cars);
            yield return Wait.NextFrame;
        }
        Tilt(parts, down with { Shift = down.Shift + pushed });
        foreach (var wait in MakingWay.Keep(Scene.Physics, Lying, edges, Push))
            yield return wait;

        // All of it, what stays in the ground too: pushed without it, a part that joins the two would stretch across.
        Vector3[] Lying() =>
            [.. parts.SelectMany(part => part.Mesh.Positions[part.First..(part.First + part.Positions.Length)])];

        void Push(Vector3 by)
        {
            foreach (var (mesh, first, positions, _) in parts)
            {
                for (var i = first; i < first + positions.Length; i++)
                    mesh.Positions[i] += by;
                mesh.MarkChanged();
            }
        }
    }

    /// <summary>
    /// The sides of its triangles, by the place of their corners among all of its vertices, part after part. A triangle
    /// may join two parts that lie in one mesh.
    /// </summary>
    private static (int From, int To)[] EdgesOf(Upright[] parts)
    {
        var (places, start) = (new Dictionary<(Mesh, int), int>(), 0);
        foreach (var (mesh, first, positions, _) in parts)
        {
            for (var i = 0; i < positions.Length; i++)
                places[(mesh, first + i)] = start + i;
            start += positions.Length;
        }
        var edges = new List<(int, int)>();
        foreach (var mesh in parts.Select(part => part.Mesh).Distinct())
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                if (
                    places.TryGetValue((mesh, mesh.Indices[i]), out var a)
                    && places.TryGetValue((mesh, mesh.Indices[i + 1]), out var b)
                    && places.TryGetValue((mesh, mesh.Indices[i + 2]), out var c)
                )
                    edges.AddRange([(a, b), (b, c), (c, a)]);
            }
        }
        return [.. edges];
    }

    private static void Tilt(Upright[] parts, Lie now)
    {
        foreach (var (mesh, first, positions, normals) in parts)
        {
            for (var i = 0; i < positions.Length; i++)
            {
                if (!now.Moves(positions[i]))
                    continue;
                mesh.Positions[first + i] = now.Of(positions[i]);
                // Squashed, a surface faces further up.
                var normal = now.Tilt.Rotate(normals[i]);
                mesh.Normals[first + i] = PackedNormal.Of((normal with { Y = normal.Y / now.Kept }).Normalized());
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

    /// <summary>The way of the car that knocked a piece down, straight on from where it met it.</summary>
    /// <param name="Aside">Across the way, towards the side that the piece is pushed to.</param>
    /// <param name="Edge">How far from the middle of the way what lies beside it keeps, in metres.</param>
    private readonly record struct Way(Vector3 Middle, Vector3 Aside, float Edge)
    {
        /// <summary>How far a point is from the middle of the way, towards the side; below 0 for the other side.</summary>
        public float Across(Vector3 point) => Vector3.Dot(point - Middle, Aside);
    }

    /// <summary>
    /// How a piece lies: tilted about the pivot, squashed towards the ground, pushed aside, and what still reaches
    /// into the car's way swept out to its edge, as branches bend back along a car's flank.
    /// </summary>
    /// <param name="Kept">The share of their height above the foot that the parts keep.</param>
    /// <param name="Swept">How far what reaches into the way has been swept out of it, from 0 to 1.</param>
    private readonly record struct Lie(Vector3 Pivot, Quaternion Tilt, float Kept, Vector3 Shift, Way Way, float Swept)
    {
        /// <summary>What is in the ground stays there, as a stump would, or it would rise out of it behind the fall.</summary>
        public bool Moves(Vector3 position) => position.Y >= Pivot.Y;

        public Vector3 Of(Vector3 position)
        {
            var tilted = Tilt.Rotate(position - Pivot);
            var lying = Pivot + tilted with { Y = tilted.Y * Kept } + Shift;
            return lying + Way.Aside * MathF.Max(0, Way.Edge - Way.Across(lying)) * Swept;
        }
    }
}
