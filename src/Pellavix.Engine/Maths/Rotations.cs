namespace Pellavix.Engine.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> turns by <c>b</c> first; a positive turn about y is to the right.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Scalar.DegreesToRadians,
            x * Scalar.DegreesToRadians,
            z * Scalar.DegreesToRadians
        );

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    public static Quaternion About(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, degrees * Scalar.DegreesToRadians);

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vectors.Up);

    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? Vectors.Forward : Vectors.Up, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>Never turns past <paramref name="b"/>.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, Scalar.Clamp01(t)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 Unrotate(this Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    /// <summary>The angles that <see cref="Euler"/> takes, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Scalar.Clamp(-m.M32, -1, 1));
        // Facing straight up or down, yaw and roll are one turn: report it as yaw.
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (radians * Scalar.RadiansToDegrees + 360) % 360;
    }
}
