namespace Pellavix.Engine.Maths;

/// <summary>A place and a facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>An upright pose, turned <paramref name="heading"/> degrees to the right of north.</summary>
    public Pose(Vector3 position, float heading)
        : this(position, Rotations.Yaw(heading)) { }

    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);
    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>The same facing, moved along the pose's own axes.</summary>
    public Pose Moved(Vector3 offset) => this with { Position = Position + Rotation.Rotate(offset) };
}
