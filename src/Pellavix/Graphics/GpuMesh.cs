using System.Buffers;
using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>
/// A mesh's copy on the GPU. Its triangles are culled in clusters, so that a chunk of scenery with one corner in view
/// costs only that corner.
/// </summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    private const int ClusterTriangles = 96;

    private readonly VertexBuffer buffer = new(mesh.Positions.Length, mesh.Indices.Length);
    private readonly Bounds[] clusters = new Bounds[(mesh.TriangleCount + ClusterTriangles - 1) / ClusterTriangles];
    private int version = -1;

    /// <summary>Draws what a matrix brings into view.</summary>
    public void Draw(in Matrix4x4 modelToClip, ref FrameStatistics statistics)
    {
        if (version != mesh.Version)
            Upload();
        var frustum = new Frustum(modelToClip);
        for (var next = 0; next < clusters.Length; next++)
        {
            var first = next;
            while (next < clusters.Length && frustum.Touches(clusters[next]))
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
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colours[i]);
        buffer.Write(vertices.AsSpan(0, mesh.Positions.Length));
        buffer.Write(mesh.Indices);
        ArrayPool<Vertex>.Shared.Return(vertices);
        for (var i = 0; i < clusters.Length; i++)
            clusters[i] = ClusterBounds(i);
    }

    private Bounds ClusterBounds(int cluster)
    {
        var indices = mesh.Indices.AsSpan(cluster * ClusterTriangles * 3);
        Span<Vector3> corners = stackalloc Vector3[Math.Min(indices.Length, ClusterTriangles * 3)];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = mesh.Positions[indices[i]];
        return Bounds.Of(corners);
    }
}
