namespace Pellavix.Engine.Rendering;

/// <summary>The volume that a matrix maps into clip space, where x, y and z all run from -w to w.</summary>
public readonly struct Frustum
{
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 w;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
    }

    /// <summary>Never false for a box that is partly inside; sometimes true for one just outside a corner.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(w + z) && Reaches(w - z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
