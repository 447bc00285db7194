namespace Pellavix.Engine.Rendering;

/// <summary>
/// Triangles that face the side from which their corners run clockwise. After writing to the arrays, call
/// <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    /// <summary>Indices are 16 bits wide.</summary>
    public const int MaxVertices = ushort.MaxValue;

    public Mesh(Vector3[] positions, PackedNormal[] normals, Vector2[] uvs, uint[] colours, ushort[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(positions.Length, MaxVertices);
        (Positions, Normals, Uvs, Colours, Indices) = (positions, normals, uvs, colours, indices);
        Bounds = Bounds.Of(positions);
    }

    public Vector3[] Positions { get; }
    public PackedNormal[] Normals { get; }

    /// <summary>(0, 0) is the texture's top left.</summary>
    public Vector2[] Uvs { get; }

    /// <summary>Each is an <see cref="Rgba.Packed"/>, and multiplies the material's colour.</summary>
    public uint[] Colours { get; }
    public ushort[] Indices { get; }
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Counts the changes, so that the renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        Bounds = Bounds.Of(Positions);
        Version++;
    }
}
