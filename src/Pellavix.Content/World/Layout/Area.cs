namespace Pellavix.Content.World.Layout;

/// <summary>A level rectangle of ground, its sides facing the four winds.</summary>
public readonly record struct Area(float West, float South, float East, float North, float Level)
{
    public Vector3 Centre => new((West + East) / 2, Level, (South + North) / 2);

    /// <summary>From west to east, and from south to north.</summary>
    public Vector2 Size => new(East - West, North - South);

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin, Level);

    public bool Contains(float x, float z) => x >= West && x <= East && z >= South && z <= North;

    /// <summary>Zero inside it.</summary>
    public float DistanceTo(float x, float z) =>
        new Vector2(x - Scalar.Clamp(x, West, East), z - Scalar.Clamp(z, South, North)).Length();
}
