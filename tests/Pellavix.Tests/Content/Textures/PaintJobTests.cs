/*
 * Checks that a paint job can repeat without a seam, by comparing the green of its first and last
 * lines with that of two distant lines, along both axes.
 */
using Pellavix.Content.Textures;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Content.Textures;

public sealed class PaintJobTests
{
    public static TheoryData<PaintJobCode> Jobs => [.. Enum.GetValues<PaintJobCode>().Skip(1)];

    [Theory]
    [MemberData(nameof(Jobs))]
    public void APaintJobTilesWithoutASeam(PaintJobCode job)
    {
        var texture = PaintJobs.TextureOf(job)!;
        var size = texture.Width;

        foreach (var pixel in new Func<int, int, Rgba>[] { (a, b) => texture[a, b], (a, b) => texture[b, a] })
        {
            var unrelated = Difference(size / 3, size * 3 / 4);
            Assert.True(Difference(0, size - 1) < unrelated * 0.4f);

            float Difference(int line, int other) =>
                Enumerable.Range(0, size).Average(i => MathF.Abs(pixel(line, i).G - pixel(other, i).G));
        }
    }
}
