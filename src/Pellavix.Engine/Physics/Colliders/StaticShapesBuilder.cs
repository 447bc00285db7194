/*
 * Gathers boxes and triangles in one list, whose order gives each shape its index in the built
 * set. Meshes are cut into triangles that go through AddTriangle, so flat ones are dropped there
 * too and take no index.
 */
using Pellavix.Engine.Physics.Geometry;
using Pellavix.Engine.Rendering;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>Collects <see cref="StaticShapes"/>, in world coordinates.</summary>
public sealed class StaticShapesBuilder
{
    private readonly List<(Convex Shape, Surface Surface)> shapes = [];

    public void AddBox(Pose centre, Vector3 size, Surface surface) =>
        shapes.Add((new Convex(ConvexKind.Box, centre, size / 2), surface));

    /// <summary>Solid from both sides. One without area is left out.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Surface surface)
    {
        // Corners that coincide or lie on one line give a zero cross product.
        if (Vector3.Cross(b - a, c - a).Normalized() != Vector3.Zero)
            shapes.Add((new Convex(a, b, c), surface));
    }

    public void AddMesh(Mesh mesh, Surface surface) => AddMesh(mesh, Matrix4x4.Identity, surface);

    public void AddMesh(Mesh mesh, in Matrix4x4 placement, Surface surface)
    {
        Span<Vector3> corners = stackalloc Vector3[3];
        // Three indices make one triangle, so their count must be a multiple of three.
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            for (var i = 0; i < 3; i++)
                corners[i] = Vector3.Transform(mesh.Positions[mesh.Indices[first + i]], placement);
            AddTriangle(corners[0], corners[1], corners[2], surface);
        }
    }

    /// <summary>
    /// Copies the list, so shapes added later do not reach a set already built.
    /// </summary>
    public StaticShapes Build() => new([.. shapes]);
}
