using System.Buffers;
using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>
/// A mesh's copy on the GPU. Its triangles are culled in clusters, so that a chunk of scenery with one corner in view
/// costs only that corner.
/// </summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    // Downtown, clusters of 64 let through a quarter more triangles, nearly all of them behind walls. Smaller ones
    // cost more draws, which are cheap, and 24 bytes of box per 16 triangles.
    private const int ClusterTriangles = 16;
    private const int UploadVertices = 1024;

    private readonly VertexBuffer buffer = new(mesh.VertexCount, mesh.TriangleCount * 3);
    private readonly Bounds[] clusters = new Bounds[(mesh.TriangleCount + ClusterTriangles - 1) / ClusterTriangles];
    private int version = -1;

    /// <summary>Draws what a matrix brings into view.</summary>
    /// <param name="skyline">For a mesh that is in the world's own coordinates: leaves out what this hides.</param>
    public void Draw(in Matrix4x4 modelToClip, ref FrameStatistics statistics, Skyline? skyline = null)
    {
        if (version != mesh.Version)
            Upload();
        var frustum = new Frustum(modelToClip);
        for (var next = 0; next < clusters.Length; next++)
        {
            var first = next;
            while (next < clusters.Length && frustum.Touches(clusters[next]) && skyline?.Hides(clusters[next]) != true)
                next++;
            if (next == first)
                continue;
            var triangles = Math.Min(next * ClusterTriangles, mesh.TriangleCount) - first * ClusterTriangles;
            buffer.Draw(first * ClusterTriangles, triangles, ref statistics);
        }
    }

    public void Dispose() => buffer.Dispose();

    private void Upload()
    {
        version = mesh.Version;
        // Rented, since a compressed mesh is unpacked into them each time that it comes into view.
        var positions = ArrayPool<Vector3>.Shared.Rent(mesh.VertexCount);
        var normals = ArrayPool<PackedNormal>.Shared.Rent(mesh.VertexCount);
        var uvs = ArrayPool<Vector2>.Shared.Rent(mesh.VertexCount);
        var colours = ArrayPool<uint>.Shared.Rent(mesh.VertexCount);
        var indices = ArrayPool<ushort>.Shared.Rent(mesh.TriangleCount * 3);
        mesh.CopyTo(positions, normals, uvs, colours, indices);
        Span<Vertex> batch = stackalloc Vertex[UploadVertices];
        for (var first = 0; first < mesh.VertexCount; first += batch.Length)
        {
            var end = Math.Min(first + batch.Length, mesh.VertexCount);
            for (var i = first; i < end; i++)
                batch[i - first] = new Vertex(positions[i], normals[i].Vector, uvs[i], colours[i]);
            buffer.Write(batch[..(end - first)], first);
        }
        buffer.Write(indices.AsSpan(0, mesh.TriangleCount * 3));
        for (var i = 0; i < clusters.Length; i++)
            clusters[i] = ClusterBounds(positions, indices.AsSpan(i * ClusterTriangles * 3, ClusterSize(i) * 3));
        ArrayPool<Vector3>.Shared.Return(positions);
        ArrayPool<PackedNormal>.Shared.Return(normals);
        ArrayPool<Vector2>.Shared.Return(uvs);
        ArrayPool<uint>.Shared.Return(colours);
        ArrayPool<ushort>.Shared.Return(indices);
    }

    private int ClusterSize(int cluster) => Math.Min(ClusterTriangles, mesh.TriangleCount - cluster * ClusterTriangles);

    private static Bounds ClusterBounds(Vector3[] positions, ReadOnlySpan<ushort> indices)
    {
        Span<Vector3> corners = stackalloc Vector3[indices.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = positions[indices[i]];
        return Bounds.Of(corners);
    }
}
