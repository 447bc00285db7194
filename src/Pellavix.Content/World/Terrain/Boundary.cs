using Pellavix.Content.World.Layout;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Content.World.Terrain;

/// <summary>The unseen walls, in the shallows and high in the mountains, that keep a car in the world and dry.</summary>
internal static class Boundary
{
    private const float Thickness = 12;
    private const float Height = 2000;

    /// <summary>Each wall is this much too long, to close the wedge between it and the next.</summary>
    private const float Overlap = 3;

    public static StaticShapes Build()
    {
        const float Limit = Geography.Limit;
        const float West = -Geography.HalfSize;
        var shapes = new StaticShapesBuilder();
        Add(shapes, [.. Waters.Coast.Where(point => MathF.Abs(point.Position.Z) < Geography.HalfSize).Select(Wading)]);
        Add(shapes, [.. Waters.Lakeshore.Select(Wading)]);
        Add(shapes, [new(West, 0, -Limit), new(Limit, 0, -Limit), new(Limit, 0, Limit), new(West, 0, Limit)]);
        return shapes.Build();

        static Vector3 Wading(ShorePoint point) => point.Out(Geography.Shallows);
    }

    /// <summary>A wall on the right of a line.</summary>
    private static void Add(StaticShapesBuilder shapes, Vector3[] line)
    {
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var middle = new Pose((from + to) / 2, (to - from).Heading()).Moved(Vectors.Right * Thickness / 2);
            shapes.AddBox(
                middle,
                new Vector3(Thickness, Height, Vector3.Distance(from, to) + Overlap),
                Surface.Default
            );
        }
    }
}
