using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Layout;

/// <summary>Turns the tables of roads and towns into the road graph.</summary>
internal static class RoadNetwork
{
    private const float Spacing = 4;

    /// <summary>A road leaves a junction straight and level for this far, which is more than any junction's radius.</summary>
    private const float Approach = 30;

    /// <summary>The distance over which a gradient sets in.</summary>
    private const float Easing = 90;

    private const float SwellHeight = 11;
    private const float SwellLength = 330;

    public static RoadGraph Build()
    {
        var junctions = RoadTable
            .Junctions.Select(row => new Junction(row.Name, new Vector3(row.X, row.Height, row.Z)))
            .Concat(Towns.All.SelectMany(town => town.Junctions))
            .ToDictionary(junction => junction.Name);
        var stretches = RoadTable.Stretches.Concat(Towns.All.SelectMany(town => town.Stretches));
        return new RoadGraph([.. stretches.Select(row => Lay(row, junctions[row.From], junctions[row.To]))]);
    }

    private static Road Lay(Stretch stretch, Junction from, Junction to)
    {
        var corners = stretch.Corners.Select(corner => new Vector3(corner.X, 0, corner.Z));
        var plan = new Route(Rounded([from.Position.Flat(), .. corners, to.Position.Flat()]));
        var steps = (int)MathF.Ceiling(plan.Length / Spacing);
        var points = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var along = plan.Length * i / steps;
            points[i] = plan.PositionAt(along);
            points[i].Y = Height(points[i], along, plan.Length);
        }
        return new Road(stretch.Name, stretch.Kind, from, to, new Route(points));

        float Height(Vector3 point, float along, float length)
        {
            var (start, end) = (from.Position.Y, to.Position.Y);
            if (start == end)
                return start;
            var height = float.Lerp(start, end, Climbed(along - Approach, length - 2 * Approach));
            return stretch.Kind == RoadKinds.Pass ? height : height + Swell(point, MathF.Min(along, length - along));
        }
    }

    /// <summary>Replaces each corner of a line by an arc. Two corners share the leg between them by how sharp they are.</summary>
    private static IEnumerable<Vector3> Rounded(Vector3[] line)
    {
        var sharpness = new float[line.Length];
        for (var i = 1; i + 1 < line.Length; i++)
            sharpness[i] = MathF.Tan(
                Vectors.Angle(line[i] - line[i - 1], line[i + 1] - line[i]) * Scalar.DegreesToRadians / 2
            );

        yield return line[0];
        for (var i = 1; i + 1 < line.Length; i++)
        {
            var (before, after) = ((line[i] - line[i - 1]).Normalized(), (line[i + 1] - line[i]).Normalized());
            var cut = MathF.Min(Room(i, i - 1), Room(i, i + 1));
            var steps = (int)cut;
            for (var step = 0; step <= steps; step++)
                yield return Bezier.Between(
                    line[i] - before * cut,
                    before,
                    line[i] + after * cut,
                    after,
                    (float)step / steps
                );
        }
        yield return line[^1];

        float Room(int corner, int neighbour)
        {
            var leg = Vector3.Distance(line[corner], line[neighbour]);
            var isJunction = neighbour == 0 || neighbour == line.Length - 1;
            return isJunction ? leg - Approach : leg * sharpness[corner] / (sharpness[corner] + sharpness[neighbour]);
        }
    }

    /// <summary>The share of a climb that is done after a distance: a steady gradient, eased in and out.</summary>
    private static float Climbed(float along, float length)
    {
        if (along > length / 2)
            return 1 - Climbed(length - along, length);
        var easing = MathF.Min(Easing, length / 2);
        along = MathF.Max(along, 0);
        return (along < easing ? along * along / (2 * easing) : along - easing / 2) / (length - easing);
    }

    /// <summary>The long crests and dips of the open road.</summary>
    private static float Swell(Vector3 point, float fromJunction) =>
        SwellHeight
        * (Noise.Smooth(point.X / SwellLength, point.Z / SwellLength, seed: 3) - 0.3f)
        * Scalar.SmoothStep(Approach, SwellLength, fromJunction);
}
