/*
 * Builds one hedge 8.5 m long and checks that it becomes three loose stretches that give way like
 * a bush, lie end to end and are drawn as separate pieces.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;

namespace Pellavix.Tests.Content.World;

public class HedgeTests
{
    [Fact]
    public void AHedgeGivesWayStretchByStretchAsABushDoesAndEachStretchIsDrawnAsItsOwnPiece()
    {
        var builder = new PropBuilder(new SignSheet(), new Random(1));
        builder.Hedge(new Plan(1, 8.5f, X: 2), 1.2f, Rgba.Hex(0x2E6B30));
        var hedge = builder.Build(new Vector2(1, 8.5f));

        Assert.Empty(hedge.Solids);
        Assert.Equal(3, hedge.Loose.Length);
        Assert.All(hedge.Loose, stretch => Assert.Same(Give.Bush, stretch.Give));
        // End to end, along the length of the hedge, with no gap a car could slip between.
        var solids = hedge.Loose.Select(stretch => stretch.Solid).OrderBy(solid => solid.Pose.Position.Z).ToArray();
        // Each stretch is 8.5 / 3 = 2.83 m long, and its solid is taller than the 1.2 m hedge by
        // the footing.
        Assert.All(
            solids,
            solid =>
                Assert.True(Vector3.Distance(new Vector3(1, 1.2f + PropBuilder.Footing, 8.5f / 3), solid.Size) < 0.001f)
        );
        // The outer centres lie one stretch's length either side of the middle, so three such
        // lengths just meet.
        Assert.Equal(-8.5f / 3, solids[0].Pose.Position.Z, 0.001f);
        Assert.Equal(8.5f / 3, solids[2].Pose.Position.Z, 0.001f);
        Assert.Equal([0, 1, 2], hedge.Parts.Select(part => part.Piece).Distinct().Order());
    }
}
