using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Terrain;

namespace Pellavix.Content.World.Map;

/// <summary>
/// The map's shore, all the way round the land: the coast in the west, and in the north, east and south a shore just
/// past the mountains that close the land, so that the map shows sea however far it is moved from the land. Listed,
/// as the world's shores are, with the water on the right, and ending where it starts.
/// </summary>
internal static class MapCoast
{
    /// <summary>From the origin to the shore, north, east and south: past the walls, and short of the land's edge.</summary>
    private const float Reach = 1990;
    private const float CornerRadius = 200;

    /// <summary>Between points along the shore, in metres.</summary>
    private const float Spacing = 32;

    /// <summary>In metres, and the lengths of their waves: the mountains meet the sea less straight than the beach.</summary>
    private static readonly (float Amplitude, float Wave)[] Wobbles = [(18, 1600), (7, 520)];

    public static readonly ShorePoint[] Shore = Build();

    private static ShorePoint[] Build()
    {
        const float Inner = Reach - CornerRadius;
        var (north, south) = (Vectors.Forward, -Vectors.Forward);
        var (east, west) = (Vectors.Right, -Vectors.Right);
        var (southWest, northWest) = (Corner(-Inner), Corner(Inner));
        var (southEast, northEast) = (new Vector3(Inner, 0, -Inner), new Vector3(Inner, 0, Inner));

        List<ShorePoint> around = [];
        Arc(southWest, west, south);
        Line(southWest + south * CornerRadius, southEast + south * CornerRadius, south);
        Arc(southEast, south, east);
        Line(southEast + east * CornerRadius, northEast + east * CornerRadius, east);
        Arc(northEast, east, north);
        Line(northEast + north * CornerRadius, northWest + north * CornerRadius, north);
        Arc(northWest, north, west);
        var turn = new ShorePoint(new Vector3(Geography.Coast(Inner), Geography.SeaLevel, Inner), west);
        return
        [
            .. Steps(2 * Inner)
                .Select(step => Inner - step * 2 * Inner)
                .Select(z => new ShorePoint(new Vector3(Geography.Coast(z), Geography.SeaLevel, z), west)),
            .. Wobbled(around, turn.Position),
            turn,
        ];

        // The middle of a rounded corner on the beach, a radius inland of it.
        static Vector3 Corner(float z) => new(Geography.Coast(z) + CornerRadius, 0, z);

        void Line(Vector3 from, Vector3 to, Vector3 offshore) =>
            around.AddRange(
                Steps(Vector3.Distance(from, to)).Select(step => new ShorePoint(Vector3.Lerp(from, to, step), offshore))
            );

        // A quarter turn, from one way out to the next.
        void Arc(Vector3 middle, Vector3 from, Vector3 to) =>
            around.AddRange(
                Steps(CornerRadius * MathF.PI / 2)
                    .Select(step => step * MathF.PI / 2)
                    .Select(angle => from * MathF.Cos(angle) + to * MathF.Sin(angle))
                    .Select(offshore => new ShorePoint(middle + offshore * CornerRadius, offshore))
            );
    }

    /// <summary>From 0 up to but not including 1, for a length in metres.</summary>
    private static IEnumerable<float> Steps(float length)
    {
        var count = (int)MathF.Ceiling(length / Spacing);
        return Enumerable.Range(0, count).Select(step => (float)step / count);
    }

    /// <summary>Each wave fits a whole number of times between the ends, so that both meet the beach where it is.</summary>
    private static IEnumerable<ShorePoint> Wobbled(List<ShorePoint> points, Vector3 end)
    {
        var along = new float[points.Count + 1];
        for (var i = 1; i <= points.Count; i++)
            along[i] =
                along[i - 1] + Vector3.Distance(points[i - 1].Position, i < points.Count ? points[i].Position : end);
        return points.Select(
            (point, i) => point with { Position = point.Out(Wobble(along[i] / along[^1], along[^1])) }
        );
    }

    private static float Wobble(float share, float length) =>
        Wobbles.Sum(wobble => wobble.Amplitude * MathF.Sin(MathF.Tau * MathF.Round(length / wobble.Wave) * share));
}
