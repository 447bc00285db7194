/*
 * Keeps an object's local placement as the source and derives its world pose and scale only when
 * they are read. Setting a local value marks the object and all its descendants stale. The next
 * read settles it, which first settles each ancestor through the parent's own getters. World
 * setters store nothing themselves but convert into local values through the parent.
 */
namespace Pellavix.Engine.Scenes;

// Where an object is: local values are relative to its parent, the rest are in the world.
public sealed partial class SceneObject
{
    private Pose worldPose;
    private Vector3 worldScale;
    private bool placementIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Quaternion.Identity;

    /// <summary>An uneven scale does not shear turned children: they take it along their own axes.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    public Pose Pose
    {
        get
        {
            SettlePlacement();
            return worldPose;
        }
        // Either order gives the same result, since each setter converts against the parent alone.
        set => (Position, Rotation) = value;
    }

    public Vector3 Position
    {
        get => Pose.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        // Solves parent * local = value for local. The conjugate stands in for the inverse, which
        // holds only for unit quaternions, hence the normalising.
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 Scale
    {
        get
        {
            SettlePlacement();
            return worldScale;
        }
    }

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Pose.Matrix;
    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Rotate(localPoint * Scale);

    /// <summary>
    /// Undoes ToWorld in reverse order. At position (10, 0, 0), unturned and with scale 2, local
    /// (1, 0, 0) maps to (12, 0, 0), and back as (12 - 10) / 2 = 1.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Unrotate(worldPoint - Position) / Scale;

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Quaternion turn) => LocalRotation = Quaternion.Normalize(LocalRotation * turn);

    private void InvalidatePlacement()
    {
        // Everything under a stale object is stale already.
        if (placementIsStale)
            return;
        placementIsStale = true;
        foreach (var child in children)
            child.InvalidatePlacement();
    }

    /// <summary>
    /// Reading the parent settles it too, so a settled object never has a stale ancestor.
    /// InvalidatePlacement relies on that when it stops early.
    /// </summary>
    private void SettlePlacement()
    {
        if (!placementIsStale)
            return;
        worldPose = Parent is null
            ? new Pose(LocalPosition, LocalRotation)
            : new Pose(Parent.ToWorld(LocalPosition), Parent.Rotation * LocalRotation);
        // Multiplied per axis, ignoring rotation: parent (2, 1, 1) and child (1, 3, 1) give (2, 3,
        // 1) however the child is turned.
        worldScale = LocalScale * (Parent?.Scale ?? Vector3.One);
        placementIsStale = false;
    }
}
