namespace Pellavix.Content.World.Scenery.Kit;

public enum Corner
{
    Square,
    Cut,
    Round,
}

/// <summary>A convex floor plan, centred on (<paramref name="X"/>, <paramref name="Z"/>).</summary>
public readonly record struct Plan(float Width, float Depth, float X = 0, float Z = 0, Corner Corner = Corner.Square)
{
    private const int RoundSides = 12;
    private const float CutShare = 0.62f;

    public float Front => Z + Depth / 2;
    public Vector2 Size => new(Width, Depth);

    public static Plan Circle(float radius, float x = 0, float z = 0) =>
        new(2 * radius, 2 * radius, x, z, Corner.Round);

    /// <summary>Larger by a margin on every side; smaller if it is negative.</summary>
    public Plan Grown(float margin) => this with { Width = Width + 2 * margin, Depth = Depth + 2 * margin };

    public Plan Scaled(float factor) => this with { Width = Width * factor, Depth = Depth * factor };

    public Vector3 At(float height) => new(X, height, Z);

    /// <summary>Anticlockwise from above, so that each wall runs from left to right for someone outside it.</summary>
    public Vector3[] Outline(float height)
    {
        Vector2[] unit = Corner switch
        {
            Corner.Square => [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)],
            Corner.Cut =>
            [
                new(CutShare, 1),
                new(-CutShare, 1),
                new(-1, CutShare),
                new(-1, -CutShare),
                new(-CutShare, -1),
                new(CutShare, -1),
                new(1, -CutShare),
                new(1, CutShare),
            ],
            _ => [.. Enumerable.Range(0, RoundSides).Select(side => Planar.Direction(360f * side / RoundSides))],
        };
        var outline = new Vector3[unit.Length];
        for (var i = 0; i < unit.Length; i++)
            outline[i] = new Vector3(X + unit[i].X * Width / 2, height, Z + unit[i].Y * Depth / 2);
        return outline;
    }
}
