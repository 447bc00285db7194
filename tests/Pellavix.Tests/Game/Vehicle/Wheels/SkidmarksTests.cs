/*
 * Lays a long row of skid marks straight into one strip, with no car, and checks through the mesh
 * what the strip keeps. QuadLengths also serves the wheel tests.
 */
using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Tests.Game.Vehicle.Wheels;

public sealed class SkidmarksTests
{
    /// <summary>Of the quads that can be seen.</summary>
    public static float[] QuadLengths(Dovrin_Skidmarks strip) =>
        [
            .. strip
                .Object.Get<MeshRenderer>()
                .Mesh.Positions.Chunk(4)
                .Select(corners => Vector3.Distance(corners[0], corners[2]))
                .Where(length => length > 0),
        ];

    [Fact]
    public void CloseMarksMergeAndAFullRingForgetsItsOldest()
    {
        using var player = Player.Launch(scene => scene.Clone(GroundTable.Create().frictions[0].skidmark));
        var strip = player.Scene.Get<Dovrin_Skidmarks>();
        var last = Dovrin_Skidmarks.NoMark;
        for (var metre = 0; metre < 1500; metre++)
            last = strip.AddSkidMark(Vectors.Forward * metre, Vectors.Up, 1.7f, last);

        // This mark is only 0.3 m past the last one, at 1499, so it merges and returns the same
        // index.
        Assert.Equal(last, strip.AddSkidMark(Vectors.Forward * 1499.3f, Vectors.Up, 1, last));
        Assert.Equal(Dovrin_Skidmarks.NoMark, strip.AddSkidMark(Vectors.Forward * 1600, Vectors.Up, -0.1f, last));
        player.Step();
        Assert.Equal(Enumerable.Repeat(1f, 1022), QuadLengths(strip));
        // 1022 quads of 1 m that end at 1499 begin at 477.
        Assert.True(strip.Object.Get<MeshRenderer>().Bounds.Min.Z > 470);
    }
}
