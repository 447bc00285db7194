namespace Pellavix.Engine.Rendering;

/// <summary>
/// How high the nearby walls reach in each column of a view. In a town they hide most of what lies ahead. All is
/// measured from the eye, with z level and ahead: a column is a value of x / z, and a height is a slope, y / z.
/// </summary>
public sealed class Skyline
{
    private const int Columns = 1024;

    // Only what is nearer can hide a thing, so there is a line for each of several depths. No quality level drops a
    // building as near as the last of them.
    private const int Lines = 13;
    private const float LineSpacing = 12;
    private const float Reach = Lines * LineSpacing;
    private const float LeastDepth = 1;

    private readonly float[] slopes = new float[Lines * Columns];
    private Vector3 eye;
    private Vector3 ahead;
    private Vector3 right;
    private float columnsPerTangent;
    private bool isEmpty = true;

    /// <param name="aspect">The width of the camera's picture over its height.</param>
    public void Survey(Camera camera, float aspect)
    {
        isEmpty = true;
        if (!Aim(camera, aspect))
            return;
        Array.Fill(slopes, float.NegativeInfinity);
        var groups = camera.Scene.All<Occluders>();
        for (var i = 0; i < groups.Count; i++)
        {
            if (!groups[i].IsActive || !camera.Layers.Contains(groups[i].Object.Layer))
                continue;
            foreach (ref readonly var wall in groups[i].Walls)
            {
                if (Vector3.DistanceSquared(wall.Left, eye) < 2 * Reach * Reach)
                    Add(FromEye(wall.Left), FromEye(wall.Right));
            }
        }
        for (var i = Columns; i < slopes.Length; i++)
            slopes[i] = float.MaxNative(slopes[i], slopes[i - Columns]);
    }

    /// <summary>Whether all of a box in the world that is in the picture lies behind walls.</summary>
    public bool Hides(in Bounds box)
    {
        if (isEmpty)
            return false;
        var (low, high) = (box.Min - eye, box.Max - eye);
        var (east, north) = (new Vector4(low.X, low.X, high.X, high.X), new Vector4(low.Z, high.Z, low.Z, high.Z));
        var depths = east * ahead.X + north * ahead.Z;
        var line = Math.Min((int)(Least(depths) / LineSpacing), Lines) - 1;
        if (line < 0)
            return false;

        var tangents = (east * right.X + north * right.Z) / depths;
        var top = Most(new Vector4(high.Y) / depths);
        var (first, end) = (ColumnAt(Least(tangents), margin: -1), ColumnAt(Most(tangents), margin: 1));
        foreach (var slope in slopes.AsSpan(line * Columns + first, end - first))
        {
            if (slope < top)
                return false;
        }
        return true;
    }

    /// <summary>Spreads the columns over the picture. One that looks steeply up or down has no use for them.</summary>
    private bool Aim(Camera camera, float aspect)
    {
        const float LeastAdvance = 0.3f;
        var pose = camera.Object.Pose;
        (eye, ahead) = (pose.Position, (pose.Forward with { Y = 0 }).Normalized());
        right = Vector3.Cross(Vectors.Up, ahead);
        var half = MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var widest = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var ray = pose.Rotation.Rotate(new Vector3(corner.X * half * aspect, corner.Y * half, 1));
            if (camera.Orthographic || Vector3.Dot(ray, ahead) < LeastAdvance)
                return false;
            widest = MathF.Max(widest, MathF.Abs(Vector3.Dot(ray, right) / Vector3.Dot(ray, ahead)));
        }
        columnsPerTangent = Columns / 2 / widest;
        return true;
    }

    private void Add(Vector3 from, Vector3 to)
    {
        // Above zero if the wall faces the eye. The ray through a column meets it at the depth that is worked out below.
        var facing = to.X * from.Z - from.X * to.Z;
        if (facing <= 0 || MathF.Max(from.Z, to.Z) <= LeastDepth)
            return;
        var along = to - from;
        var (left, rightEnd) = (Clipped(from), Clipped(to));
        for (int column = ColumnAt(left.X / left.Z), end = ColumnAt(rightEnd.X / rightEnd.Z); column < end; column++)
        {
            var tangent = (column + 0.5f - Columns / 2) / columnsPerTangent;
            var depth = facing / (along.X - tangent * along.Z);
            if (depth is not (> 0 and < Reach - 1))
                continue;
            ref var slope = ref slopes[(int)(depth / LineSpacing) * Columns + column];
            slope = float.MaxNative(slope, from.Y / depth);
            isEmpty = false;
        }

        Vector3 Clipped(Vector3 end) => end.Z >= LeastDepth ? end : end + along * ((LeastDepth - end.Z) / along.Z);
    }

    private Vector3 FromEye(Vector3 point) =>
        new(Vector3.Dot(point - eye, right), point.Y - eye.Y, Vector3.Dot(point - eye, ahead));

    /// <summary>The first column whose middle lies to the right of a direction.</summary>
    private int ColumnAt(float tangent, int margin = 0) =>
        (int)Scalar.Clamp(tangent * columnsPerTangent + Columns / 2 + 0.5f + margin, 0, Columns);

    private static float Least(Vector4 four) =>
        float.MinNative(float.MinNative(four.X, four.Y), float.MinNative(four.Z, four.W));

    private static float Most(Vector4 four) => -Least(-four);
}
