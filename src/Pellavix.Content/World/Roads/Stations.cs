using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Roads;

/// <summary>A level line across a road, or out from its edge.</summary>
/// <param name="Right">A unit vector along that line.</param>
internal readonly record struct Station(Vector3 Position, Vector3 Right)
{
    public Vector3 Forward => Vector3.Cross(Right, Vectors.Up);

    public Vector3 Aside(float metres) => Position + Right * metres;

    public Station Moved(float metres) => this with { Position = Aside(metres) };

    /// <summary>As seen when driving the other way.</summary>
    public Station Turned => this with { Right = -Right };
}

internal static class Stations
{
    /// <summary>Sideways, in metres: the least that a road's edge can be seen to stray, close by.</summary>
    public const float Tolerance = 0.07f;

    public static Station At(Route line, float distance) =>
        new(line.PositionAt(distance), Vector3.Cross(Vectors.Up, line.DirectionAt(distance)).Normalized());

    /// <summary>The fewest stations between two distances that stay within a tolerance of the line.</summary>
    /// <param name="tolerance">Sideways, in metres. Heights are kept much closer, since wheels feel those.</param>
    public static Station[] Along(Route line, float from, float to, float tolerance = Tolerance)
    {
        const float HeightWeight = 16;
        var part = line.Slice(from, to);
        List<Station> stations = [At(line, from)];
        for (int start = 0, end = 2; end < part.Points.Length; end++)
        {
            if (!Strays(start, end))
                continue;
            start = end - 1;
            stations.Add(At(line, from + part.Distances[start]));
        }
        return [.. stations, At(line, to)];

        bool Strays(int start, int end)
        {
            for (var i = start + 1; i < end; i++)
            {
                var share = Scalar.InverseLerp(part.Distances[start], part.Distances[end], part.Distances[i]);
                var miss = Vector3.Lerp(part.Points[start], part.Points[end], share) - part.Points[i];
                if ((miss with { Y = miss.Y * HeightWeight }).Length() > tolerance)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The same stations for one who drives the other way.</summary>
    public static Station[] Backwards(this Station[] stations) =>
        [.. Enumerable.Reverse(stations).Select(station => station.Turned)];
}
