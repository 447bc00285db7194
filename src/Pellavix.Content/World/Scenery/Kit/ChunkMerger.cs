using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>All scenery of one finish in one square of the world: one draw.</summary>
/// <param name="Loose">Where the pieces that give way lie in its meshes.</param>
public sealed record Chunk(
    Finish Finish,
    Mesh Mesh,
    DetailLevel[] DetailLevels,
    float DrawDistance,
    LooseVertices[] Loose
)
{
    public IEnumerable<Mesh> Meshes => [Mesh, .. DetailLevels.Select(level => level.Mesh)];
}

/// <summary>The vertices of one loose piece in one mesh of a chunk.</summary>
/// <param name="Level">0 for the chunk's own mesh, and then its detail levels in turn.</param>
public readonly record struct LooseVertices(int Piece, int Level, int First, int Count);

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

    /// <param name="Loose">The number of its piece among all the loose pieces, or -1.</param>
    private sealed record Copy(PropPart Part, Placement Placement, int Loose);

    /// <param name="firstLoose">For each placement, the number of its first loose piece among all of them.</param>
    public static Chunk[] Merge(IReadOnlyList<Placement> placements, int[] firstLoose)
    {
        var squares = placements
            .SelectMany(
                (placement, i) =>
                    placement.Prop.Parts.Select(part => new Copy(
                        part,
                        placement,
                        part.Piece < 0 ? -1 : firstLoose[i] + part.Piece
                    ))
            )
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
                {
                    List<LooseVertices> loose = [];
                    return grid switch
                    {
                        Grid.Detail => MergeDetail(finish, [.. copies], loose),
                        // One distance for every finish, or roofs would outlast their walls.
                        Grid.Buildings => new Chunk(
                            finish,
                            Join([.. copies], 0, loose),
                            [],
                            DrawDistance(square),
                            [.. loose]
                        ),
                        _ => new Chunk(
                            finish,
                            Join([.. copies], 0, loose),
                            [new(LandmarkDistance, Nothing)],
                            float.PositiveInfinity,
                            [.. loose]
                        ),
                    };
                }
            ),
        ];

    private static Chunk MergeDetail(Finish finish, Copy[] copies, List<LooseVertices> loose)
    {
        var close = Join(Array.FindAll(copies, copy => copy.Part.Sight == Sight.Close), 0, loose);
        var distant = Array.FindAll(copies, copy => copy.Part.Sight == Sight.Distant);
        return distant.Length == 0
            ? new Chunk(finish, close, [], CloseDistance, [.. loose])
            : new Chunk(
                finish,
                close,
                [new(CloseDistance, Join(distant, 1, loose))],
                DrawDistance(distant),
                [.. loose]
            );
    }

    private static float DrawDistance(Copy[] copies) =>
        MathF.Max(LeastDrawDistance, DistancePerHeight * copies.Max(copy => copy.Placement.Height));

    /// <summary>Fills arrays of the exact size, since a growing builder would leave twice as much garbage as mesh.</summary>
    /// <param name="loose">Gains where each loose piece went, in a mesh of this level.</param>
    private static Mesh Join(Copy[] copies, int level, List<LooseVertices> loose)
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
        foreach (var ((_, _, mesh, _), (_, pose, scale, tint), piece) in copies)
        {
            if (piece >= 0)
                loose.Add(new LooseVertices(piece, level, vertex, mesh.Positions.Length));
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
