/*
 * Compresses a mesh and compares it with an uncompressed twin from the same builder. CopyTo reads
 * the arrays back first; then a position is edited in place to show that a compressed mesh can
 * still be changed.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Engine.Rendering;

public class MeshTests
{
    [Fact]
    public void ACompressedMeshGivesBackEveryArrayAsItWasAndStillTakesChanges()
    {
        var builder = new MeshBuilder { Colour = new Rgba(0.2f, 0.6f, 0.9f) };
        builder.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3), 12, 8);
        var (mesh, twin) = (builder.Build(), builder.Build());
        var empty = new MeshBuilder().Build();

        // The list names one mesh twice and holds one without triangles; neither may upset the
        // compression.
        Mesh.Compress([mesh, mesh, empty]);

        var copy = (
            new Vector3[mesh.VertexCount],
            new PackedNormal[mesh.VertexCount],
            new Vector2[mesh.VertexCount],
            new uint[mesh.VertexCount],
            new ushort[mesh.TriangleCount * 3]
        );
        mesh.CopyTo(copy.Item1, copy.Item2, copy.Item3, copy.Item4, copy.Item5);
        Assert.Equal(twin.Positions, copy.Item1);
        Assert.Equal(twin.Normals, copy.Item2);
        Assert.Equal(twin.Uvs, copy.Item3);
        Assert.Equal(twin.Colours, copy.Item4);
        Assert.Equal(twin.Indices, copy.Item5);
        Assert.Equal(
            (twin.VertexCount, twin.TriangleCount, twin.Bounds),
            (mesh.VertexCount, mesh.TriangleCount, mesh.Bounds)
        );
        Assert.Equal(0, empty.TriangleCount);

        // Writing into the array goes unnoticed by the mesh, so MarkChanged has to follow; it also
        // raises Version from 0 to 1.
        mesh.Positions[0] += Vector3.UnitY * 10;
        mesh.MarkChanged();
        mesh.CopyTo(copy.Item1, copy.Item2, copy.Item3, copy.Item4, copy.Item5);
        Assert.Equal(twin.Positions[0] + Vector3.UnitY * 10, copy.Item1[0]);
        Assert.Equal(twin.Indices, mesh.Indices);
        Assert.Equal(1, mesh.Version);
    }
}
