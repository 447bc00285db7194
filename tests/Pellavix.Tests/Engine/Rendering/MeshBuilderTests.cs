/*
 * Builds three solids around the origin, plain and mirrored, and checks the winding of each
 * triangle; a mirror reverses corner order, so the builder has to turn it back.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Engine.Rendering;

public class MeshBuilderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SolidsFaceOutwardsEvenWhenMirrored(float mirror)
    {
        var builder = new MeshBuilder { Transform = Matrix4x4.CreateScale(mirror, 1, 1) };
        builder.Box(Vector3.Zero, new Vector3(1, 2, 3));
        builder.Tube(-Vector3.One, Vector3.One, 1, 0.5f, 8);
        builder.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3), 8, 6);
        var mesh = builder.Build();

        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // The sum a + b + c points from the origin to the triangle's middle, which is outwards
            // for solids centred there.
            Assert.True(Vector3.Dot(facing, a + b + c) > 0);
            Assert.True(Vector3.Dot(facing, mesh.Normals[corners[0]].Vector) > 0);
        }
    }
}
