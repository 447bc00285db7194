using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pellavix.Engine.Rendering;

/// <summary>
/// Triangles that face the side from which their corners run clockwise. After writing to the arrays, call
/// <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    /// <summary>Indices are 16 bits wide.</summary>
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>Bytes: a mesh of the most vertices, and as many triangles as most have.</summary>
    private const int MostRoom = 4 << 20;

    /// <summary>
    /// Meshes compressed at once. Each compressor takes room of its own outside the heap, which stays held until memory
    /// is tidied after loading: on fifteen cores, all at once, that came to 35 MB at the highest mark of the launch.
    /// Eight take a fiftieth of a second longer.
    /// </summary>
    private const int MostAtOnce = 8;

    private readonly Lock gate = new();
    private readonly int indexCount;
    private Arrays? arrays;
    private byte[]? compressed;

    public Mesh(Vector3[] positions, PackedNormal[] normals, Vector2[] uvs, uint[] colours, ushort[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(positions.Length, MaxVertices);
        arrays = new Arrays(positions, normals, uvs, colours, indices);
        (VertexCount, indexCount) = (positions.Length, indices.Length);
        Bounds = Bounds.Of(positions);
    }

    public Vector3[] Positions => Open().Positions;
    public PackedNormal[] Normals => Open().Normals;

    /// <summary>(0, 0) is the texture's top left.</summary>
    public Vector2[] Uvs => Open().Uvs;

    /// <summary>Each is an <see cref="Rgba.Packed"/>, and multiplies the material's colour.</summary>
    public uint[] Colours => Open().Colours;
    public ushort[] Indices => Open().Indices;
    public Bounds Bounds { get; private set; }
    public int VertexCount { get; }
    public int TriangleCount => indexCount / 3;

    /// <summary>Counts the changes, so that the renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        Bounds = Bounds.Of(Positions);
        Version++;
    }

    /// <summary>
    /// For meshes that no longer change and are seldom read: keeps their arrays compressed, to some two fifths.
    /// Reading them unpacks them for good; <see cref="CopyTo"/> does not. The world's meshes come to some 50 MB, of
    /// which the GPU needs copies of only the tenth in view.
    /// </summary>
    public static void Compress(IEnumerable<Mesh> meshes)
    {
        // Room of their own, let go of with the pool once they are done: the shared pool would keep some of it for good,
        // and streams that grow would leave as much garbage again as all that they hold.
        var rooms = ArrayPool<byte>.Create(MostRoom, MostAtOnce);
        Parallel.ForEach(
            meshes.Where(mesh => mesh.VertexCount > 0).Distinct(),
            new ParallelOptions { MaxDegreeOfParallelism = MostAtOnce },
            mesh => mesh.Compress(rooms)
        );
    }

    private void Compress(ArrayPool<byte> rooms)
    {
        var open = Open();
        var raw =
            MemoryMarshal.AsBytes(open.Positions.AsSpan()).Length
            + MemoryMarshal.AsBytes(open.Normals.AsSpan()).Length
            + MemoryMarshal.AsBytes(open.Uvs.AsSpan()).Length
            + MemoryMarshal.AsBytes(open.Colours.AsSpan()).Length
            + MemoryMarshal.AsBytes(open.Indices.AsSpan()).Length;
        // Enough for what does not shrink at all.
        var room = rooms.Rent(raw + raw / 256 + 1024);
        using (var packed = new MemoryStream(room))
        {
            using (var zip = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            {
                zip.Write(MemoryMarshal.AsBytes(open.Positions.AsSpan()));
                zip.Write(MemoryMarshal.AsBytes(open.Normals.AsSpan()));
                zip.Write(MemoryMarshal.AsBytes(open.Uvs.AsSpan()));
                zip.Write(MemoryMarshal.AsBytes(open.Colours.AsSpan()));
                zip.Write(MemoryMarshal.AsBytes(open.Indices.AsSpan()));
            }
            lock (gate)
                (compressed, arrays) = (room[..(int)packed.Position], null);
        }
        rooms.Return(room);
    }

    /// <summary>Fills the spans, each at least as long as its array, and leaves a compressed mesh compressed.</summary>
    public void CopyTo(
        Span<Vector3> positions,
        Span<PackedNormal> normals,
        Span<Vector2> uvs,
        Span<uint> colours,
        Span<ushort> indices
    )
    {
        Arrays? open;
        byte[]? packed;
        lock (gate)
            (open, packed) = (arrays, compressed);
        if (open is null)
        {
            Unpack(packed!, positions, normals, uvs, colours, indices);
            return;
        }
        open.Positions.CopyTo(positions);
        open.Normals.CopyTo(normals);
        open.Uvs.CopyTo(uvs);
        open.Colours.CopyTo(colours);
        open.Indices.CopyTo(indices);
    }

    private Arrays Open()
    {
        if (arrays is { } open)
            return open;
        lock (gate)
        {
            if (arrays is null)
            {
                open = new Arrays(
                    new Vector3[VertexCount],
                    new PackedNormal[VertexCount],
                    new Vector2[VertexCount],
                    new uint[VertexCount],
                    new ushort[indexCount]
                );
                Unpack(compressed!, open.Positions, open.Normals, open.Uvs, open.Colours, open.Indices);
                (arrays, compressed) = (open, null);
            }
            return arrays;
        }
    }

    private void Unpack(
        byte[] packed,
        Span<Vector3> positions,
        Span<PackedNormal> normals,
        Span<Vector2> uvs,
        Span<uint> colours,
        Span<ushort> indices
    )
    {
        using var zip = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        zip.ReadExactly(MemoryMarshal.AsBytes(positions[..VertexCount]));
        zip.ReadExactly(MemoryMarshal.AsBytes(normals[..VertexCount]));
        zip.ReadExactly(MemoryMarshal.AsBytes(uvs[..VertexCount]));
        zip.ReadExactly(MemoryMarshal.AsBytes(colours[..VertexCount]));
        zip.ReadExactly(MemoryMarshal.AsBytes(indices[..indexCount]));
    }

    private sealed record Arrays(
        Vector3[] Positions,
        PackedNormal[] Normals,
        Vector2[] Uvs,
        uint[] Colours,
        ushort[] Indices
    );
}
