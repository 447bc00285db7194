namespace Pellavix.Engine.Maths;

/// <summary>Vectors in a plane, where a positive turn leads from x towards y.</summary>
public static class Planar
{
    /// <summary>The unit vector at an angle from x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>A quarter turn on.</summary>
    public static Vector2 Perpendicular(this Vector2 direction) => new(-direction.Y, direction.X);
}
