using Pellavix.Content.World.Layout;
using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Terrain;

/// <summary>
/// A smooth sheet stretched between the roads, on which the hills then stand. Shaping the land to the roads, and not
/// the roads to the land, is what keeps every gradient gentle without deep cuttings.
/// </summary>
internal sealed class Lowland
{
    private const float Spacing = 16;
    private const float SampleSpacing = 28;

    /// <summary>Keeps the sheet from dimpling at each sample of a road.</summary>
    private const float Softness = 20;

    /// <summary>Ground that is level whatever lies around it.</summary>
    private static readonly Area[] Plains =
    [
        .. Towns.All.Select(town => town.Area.Grown(Towns.Outskirts)),
        .. Lots.All.Select(lot => lot.Grown(8)),
        Lots.Paddock with
        {
            South = Lots.Paddock.South - 60,
        },
        Geography.SaltFlats.Grown(30),
    ];

    private readonly float[] xs;
    private readonly float[] ys;
    private readonly float[] zs;

    public Lowland(RoadGraph roads)
    {
        var samples = roads.Roads.SelectMany(road => Samples(road.Centre)).ToArray();
        (xs, ys, zs) = ([.. samples.Select(p => p.X)], [.. samples.Select(p => p.Y)], [.. samples.Select(p => p.Z)]);
        Height.ForEachCorner(Settle);
    }

    public Field Height { get; } = new(Spacing);

    /// <summary>Roughly how far it is to the nearest road's centre line or level ground.</summary>
    public Field Remoteness { get; } = new(Spacing);

    private static IEnumerable<Vector3> Samples(Route line) =>
        Enumerable.Range(0, (int)(line.Length / SampleSpacing) + 1).Select(i => line.PositionAt(i * SampleSpacing));

    private void Settle(int column, int row)
    {
        var (x, z) = (Height.Coordinate(column), Height.Coordinate(row));
        var (height, remoteness) = Weigh(x, z);
        foreach (var plain in Plains)
        {
            var away = plain.DistanceTo(x, z);
            height = float.Lerp(plain.Level, height, Scalar.SmoothStep(Spacing, 5 * Spacing, away));
            remoteness = MathF.Min(remoteness, away);
        }
        (Height[column, row], Remoteness[column, row]) = (height, remoteness);
    }

    /// <summary>The mean height of all roads, weighted steeply towards the near ones, and the distance to the nearest.</summary>
    private (float Height, float Distance) Weigh(float x, float z)
    {
        var (sum, total, nearest) = (Vector4.Zero, Vector4.Zero, new Vector4(float.MaxValue));
        for (var i = 0; i + 4 <= xs.Length; i += 4)
        {
            var (east, north) = (
                Vector4.LoadUnsafe(ref xs[i]) - new Vector4(x),
                Vector4.LoadUnsafe(ref zs[i]) - new Vector4(z)
            );
            var squared = east * east + north * north;
            var softened = squared + new Vector4(Softness * Softness);
            var weight = Vector4.One / (softened * softened);
            sum += weight * Vector4.LoadUnsafe(ref ys[i]);
            total += weight;
            nearest = Vector4.MinNative(nearest, squared);
        }
        var least = MathF.Min(MathF.Min(nearest.X, nearest.Y), MathF.Min(nearest.Z, nearest.W));
        return (Vector4.Sum(sum) / Vector4.Sum(total), MathF.Sqrt(least));
    }
}
