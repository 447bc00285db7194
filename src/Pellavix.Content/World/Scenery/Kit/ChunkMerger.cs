using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>All scenery of one finish in one square of the world: one draw.</summary>
public sealed record Chunk(Finish Finish, Mesh Mesh, DetailLevel[] DetailLevels, float DrawDistance);

/// <summary>Merges placed props into a few large meshes.</summary>
public static class ChunkMerger
{
    private const float CloseDistance = 90;
    private const float LeastDrawDistance = 280;

    /// <summary>A thing is drawn from as far as this many times its height, where it is some fifteen pixels tall.</summary>
    private const float DistancePerHeight = 40;

    /// <summary>What is taller than this, in metres, stays on the horizon when the camera's range has hidden the rest.</summary>
    private const float LandmarkHeight = 55;
    private const float LandmarkDistance = 2600;

    private static readonly Mesh Nothing = new MeshBuilder().Build();

    /// <summary>Each kind's value is the side of its squares, in metres.</summary>
    private enum Grid
    {
        Detail = 140,
        Buildings = 300,
        Landmarks = 700,
    }

    private readonly record struct Square(Grid Grid, int X, int Z);

    private sealed record Copy(PropPart Part, Placement Placement);

    public static Chunk[] Merge(IEnumerable<Placement> placements)
    {
        var squares = placements
            .SelectMany(placement => placement.Prop.Parts, (placement, part) => new Copy(part, placement))
            .GroupBy(SquareOf)
            .ToArray();
        var chunks = new Chunk[squares.Length][];
        Parallel.For(0, squares.Length, i => chunks[i] = MergeSquare(squares[i].Key.Grid, [.. squares[i]]));
        return [.. chunks.SelectMany(square => square)];
    }

    private static Square SquareOf(Copy copy)
    {
        var grid =
            copy.Part.Sight != Sight.Skyline ? Grid.Detail
            : copy.Placement.Height > LandmarkHeight ? Grid.Landmarks
            : Grid.Buildings;
        var square = Vector3.Round(copy.Placement.Pose.Position / (int)grid);
        return new Square(grid, (int)square.X, (int)square.Z);
    }

    private static Chunk[] MergeSquare(Grid grid, Copy[] square) =>
        [
            .. square.GroupBy(
                copy => copy.Part.Finish,
                (finish, copies) =>
                    grid switch
                    {
                        Grid.Detail => MergeDetail(finish, [.. copies]),
                        // One distance for every finish, or roofs would outlast their walls.
                        Grid.Buildings => new Chunk(finish, Join([.. copies]), [], DrawDistance(square)),
                        _ => new Chunk(
                            finish,
                            Join([.. copies]),
                            [new(LandmarkDistance, Nothing)],
                            float.PositiveInfinity
                        ),
                    }
            ),
        ];

    private static Chunk MergeDetail(Finish finish, Copy[] copies)
    {
        var close = Join(Array.FindAll(copies, copy => copy.Part.Sight == Sight.Close));
        var distant = Array.FindAll(copies, copy => copy.Part.Sight == Sight.Distant);
        return distant.Length == 0
            ? new Chunk(finish, close, [], CloseDistance)
            : new Chunk(finish, close, [new(CloseDistance, Join(distant))], DrawDistance(distant));
    }

    private static float DrawDistance(Copy[] copies) =>
        MathF.Max(LeastDrawDistance, DistancePerHeight * copies.Max(copy => copy.Placement.Height));

    /// <summary>Fills arrays of the exact size, since a growing builder would leave twice as much garbage as mesh.</summary>
    private static Mesh Join(Copy[] copies)
    {
        var count = copies.Sum(copy => copy.Part.Mesh.Positions.Length);
        var (positions, normals, uvs, colours) = (
            new Vector3[count],
            new PackedNormal[count],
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
                normals[vertex] = PackedNormal.Of(Vector3.TransformNormal(mesh.Normals[i].Vector, matrix).Normalized());
                colours[vertex] = tint == Rgba.White ? mesh.Colours[i] : (Rgba.Unpack(mesh.Colours[i]) * tint).Packed;
            }
        }
        return new Mesh(positions, normals, uvs, colours, indices);
    }
}
