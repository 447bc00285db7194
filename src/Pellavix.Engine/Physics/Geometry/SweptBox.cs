namespace Pellavix.Engine.Physics.Geometry;

/// <summary>The space that an axis-aligned box covers on a straight move: what every search for nearby shapes asks about.</summary>
internal readonly struct SweptBox(Vector3 from, Vector3 move, Vector3 halfSize)
{
    // Keeps a ray from slipping between the bounds of two shapes that share an edge.
    private const float Padding = 0.002f;

    private readonly Vector3 inverseMove = new(Inverse(move.X), Inverse(move.Y), Inverse(move.Z));

    public Vector3 From { get; } = from;
    public Vector3 Move { get; } = move;
    public Vector3 HalfSize { get; } = halfSize + new Vector3(Padding);

    public bool Touches(in Bounds bounds) => Crosses(bounds, out _, out _);

    /// <summary>Gives the part of the move, in 0..1, during which the box overlaps the bounds.</summary>
    public bool Crosses(in Bounds bounds, out float enter, out float leave)
    {
        var low = (bounds.Min - HalfSize - From) * inverseMove;
        var high = (bounds.Max + HalfSize - From) * inverseMove;
        var (near, far) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, 1));
        return enter <= leave;
    }

    // Huge rather than infinite, because zero times infinity is NaN.
    private static float Inverse(float value) => MathF.Abs(value) > 1e-12f ? 1 / value : 1e20f;
}
