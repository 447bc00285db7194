using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Terrain;

/// <summary>The height of the ground everywhere: the relief, graded to the roads.</summary>
internal sealed class Landform
{
    public const float Spacing = 4;

    /// <summary>How far the ground lies under the roads, so that it never shows through them.</summary>
    public const float Bedding = 0.1f;

    /// <summary>The ground is level with a road this far beyond its edge: more than the diagonal of a cell.</summary>
    public const float Verge = 6;

    /// <summary>And it has its own height again this far out.</summary>
    public const float Embankment = 26;

    public Landform(RoadGraph roads)
    {
        Lowland = new Lowland(roads);
        Relief = new Relief(Lowland);
        Array.Fill(Clearance.Values, Embankment);
        foreach (var road in roads.Roads)
            Survey(road);
        foreach (var junction in roads.Junctions)
            Survey(junction);
        Height.ForEachCorner(Grade);
    }

    public Lowland Lowland { get; }
    public Relief Relief { get; }
    public Field Height { get; } = new(Spacing);

    /// <summary>The distance beyond the nearest road and its pavement, up to <see cref="Embankment"/>.</summary>
    public Field Clearance { get; } = new(Spacing);

    /// <summary>Notes the road's height at every corner to which it is the nearest so far.</summary>
    private void Survey(Road road)
    {
        var line = road.Centre;
        for (var segment = 0; segment + 1 < line.Points.Length; segment++)
        {
            var (from, to) = (line.Points[segment], line.Points[segment + 1]);
            var (start, end) = (line.Distances[segment], line.Distances[segment + 1]);
            var (west, south, east, north) = CornersAround(from, road.Kind.Reach + Embankment);
            for (var row = south; row <= north; row++)
            {
                for (var column = west; column <= east; column++)
                {
                    var (along, away) = line.ProjectOnSegment(Corner(column, row), segment);
                    Note(
                        column,
                        row,
                        away - road.Kind.Reach,
                        float.Lerp(from.Y, to.Y, (along - start) / (end - start))
                    );
                }
            }
        }
    }

    private void Survey(Junction junction)
    {
        var (west, south, east, north) = CornersAround(junction.Position, junction.Radius + Embankment);
        for (var row = south; row <= north; row++)
        {
            for (var column = west; column <= east; column++)
            {
                var away = Vector3.Distance(Corner(column, row), junction.Position.Flat());
                Note(column, row, away - junction.Radius, junction.Position.Y);
            }
        }
    }

    private void Note(int column, int row, float clearance, float roadHeight)
    {
        if (clearance < Clearance[column, row])
            (Clearance[column, row], Height[column, row]) = (clearance, roadHeight);
    }

    private void Grade(int column, int row)
    {
        var wildness = Scalar.SmoothStep(Verge, Embankment, Clearance[column, row]);
        var natural = wildness > 0 ? Relief.HeightAt(Height.Coordinate(column), Height.Coordinate(row)) : 0;
        Height[column, row] = float.Lerp(Height[column, row], natural, wildness) - Bedding;
    }

    private Vector3 Corner(int column, int row) => new(Height.Coordinate(column), 0, Height.Coordinate(row));

    private (int West, int South, int East, int North) CornersAround(Vector3 point, float reach) =>
        (
            Height.Line(point.X - reach),
            Height.Line(point.Z - reach),
            Height.Line(point.X + reach) + 1,
            Height.Line(point.Z + reach) + 1
        );
}
