using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>All scenery of one finish in one square of the world: one draw.</summary>
public sealed record Chunk(Finish Finish, Mesh Mesh, DetailLevel[] DetailLevels, float DrawDistance);

/// <summary>Merges placed props into a few large meshes.</summary>
public static class ChunkMerger
{
    private const float DetailChunk = 140;
    private const float SkylineChunk = 330;
    private const float CloseDistance = 100;
    private const float LeastDrawDistance = 300;

    /// <summary>A thing is drawn from as far as this many times its height, where it is some ten pixels tall.</summary>
    private const float DistancePerHeight = 45;

    private readonly record struct Key(int X, int Z, Finish Finish, bool Skyline);

    private readonly record struct Copy(PropPart Part, Placement Placement);

    public static Chunk[] Merge(IEnumerable<Placement> placements)
    {
        var groups = placements
            .SelectMany(placement => placement.Prop.Parts, (placement, part) => new Copy(part, placement))
            .GroupBy(KeyOf)
            .ToArray();
        var chunks = new Chunk[groups.Length];
        Parallel.For(0, groups.Length, i => chunks[i] = MergeChunk(groups[i].Key, [.. groups[i]]));
        return chunks;
    }

    private static Key KeyOf(Copy copy)
    {
        var skyline = copy.Part.Sight == Sight.Skyline;
        var square = Vector3.Round(copy.Placement.Pose.Position / (skyline ? SkylineChunk : DetailChunk));
        return new Key((int)square.X, (int)square.Z, copy.Part.Finish, skyline);
    }

    private static Chunk MergeChunk(Key key, Copy[] copies)
    {
        if (key.Skyline)
            return new Chunk(key.Finish, Join(copies), [], DrawDistance(copies));
        var close = Join(Array.FindAll(copies, copy => copy.Part.Sight == Sight.Close));
        var distant = Array.FindAll(copies, copy => copy.Part.Sight == Sight.Distant);
        return distant.Length == 0
            ? new Chunk(key.Finish, close, [], CloseDistance)
            : new Chunk(key.Finish, close, [new DetailLevel(CloseDistance, Join(distant))], DrawDistance(distant));
    }

    private static float DrawDistance(Copy[] copies) =>
        MathF.Max(
            LeastDrawDistance,
            DistancePerHeight * copies.Max(copy => copy.Part.Mesh.Bounds.Max.Y * copy.Placement.Scale)
        );

    /// <summary>Fills arrays of the exact size, since a growing builder would leave twice as much garbage as mesh.</summary>
    private static Mesh Join(Copy[] copies)
    {
        var count = copies.Sum(copy => copy.Part.Mesh.Positions.Length);
        var (positions, normals, uvs, colours) = (
            new Vector3[count],
            new Vector3[count],
            new Vector2[count],
            new uint[count]
        );
        var indices = new ushort[copies.Sum(copy => copy.Part.Mesh.Indices.Length)];
        var (vertex, index) = (0, 0);
        foreach (var ((_, _, mesh), (_, pose, scale, tint)) in copies)
        {
            foreach (var corner in mesh.Indices)
                indices[index++] = (ushort)(vertex + corner);
            mesh.Uvs.CopyTo(uvs, vertex);
            var matrix = pose.Matrix;
            for (var i = 0; i < mesh.Positions.Length; i++, vertex++)
            {
                positions[vertex] = Vector3.Transform(mesh.Positions[i] * scale, matrix);
                normals[vertex] = Vector3.TransformNormal(mesh.Normals[i], matrix);
                colours[vertex] = tint == Rgba.White ? mesh.Colours[i] : (Rgba.Unpack(mesh.Colours[i]) * tint).Packed;
            }
        }
        return new Mesh(positions, normals, uvs, colours, indices);
    }
}
