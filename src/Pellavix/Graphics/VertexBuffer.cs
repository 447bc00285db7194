using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>28 bytes: the normal is three signed bytes and a spare, which takes a fifth off every mesh on the GPU.</summary>
internal readonly record struct Vertex(Vector3 Position, uint Normal, Vector2 Uv, uint Colour)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, uint colour)
        : this(position, Pack(normal), uv, colour) { }

    // Read back as the byte over 127, so 127 is exactly 1.
    private static uint Pack(Vector3 normal)
    {
        var steps = Vector3.Clamp(normal, -Vector3.One, Vector3.One) * 127;
        return (byte)(sbyte)MathF.Round(steps.X)
            | (uint)(byte)(sbyte)MathF.Round(steps.Y) << 8
            | (uint)(byte)(sbyte)MathF.Round(steps.Z) << 16;
    }
}

/// <summary>Vertices and triangle indices on the GPU, laid out as vertex.glsl expects them.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private const int SignedByte = 0x1400;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexBuffer(int vertexCount, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(Vertex), false);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(ushort), false);
        Describe(0, count: 3, Rlgl.FLOAT, offset: 0);
        Describe(1, count: 3, SignedByte, offset: 12);
        Describe(2, count: 2, Rlgl.FLOAT, offset: 16);
        Describe(3, count: 4, Rlgl.UNSIGNED_BYTE, offset: 24);
    }

    public void Write(ReadOnlySpan<Vertex> vertices, int at = 0)
    {
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), at * sizeof(Vertex));
    }

    public void Write(ReadOnlySpan<ushort> indices)
    {
        // Binding an index buffer changes whichever vertex array is bound.
        Rlgl.EnableVertexArray(array);
        fixed (ushort* first = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, first, indices.Length * sizeof(ushort), 0);
    }

    public void Draw(int firstTriangle, int triangles, ref FrameStatistics statistics)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstTriangle * 3, triangles * 3, null);
        statistics.Triangles += triangles;
        statistics.Draws++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint attribute, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, type != Rlgl.FLOAT, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
