using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>
/// One camera's picture of a scene. Shaders work in world axes with the eye as origin, where floats stay precise
/// however far out the camera is.
/// </summary>
internal readonly struct View
{
    public View(Camera camera, Vector2 size, Quality quality)
    {
        (Camera, Pose, Size, Quality) = (camera, camera.Object.Pose, size, quality);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Pose.Rotation));
        var flip = Matrix4x4.CreateScale(1, IsFlipped ? -1 : 1, 1);
        ToClip = turn * camera.Projection(size.X / size.Y) * flip;
        Frustum = new Frustum(Matrix4x4.CreateTranslation(-Eye) * ToClip);
    }

    public Camera Camera { get; }
    public Pose Pose { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }
    public Quality Quality { get; }
    public Vector3 Eye => Pose.Position;
    public Atmosphere Atmosphere => Camera.Scene.Atmosphere;

    /// <summary>From relative to the eye.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>In the world.</summary>
    public Frustum Frustum { get; }

    /// <summary>OpenGL stores the bottom row first and our textures the top row, so they are drawn upside down.</summary>
    public bool IsFlipped => Camera.Target is not null;

    public bool Shows(Component component) => component.IsActive && Camera.Layers.Contains(component.Object.Layer);

    /// <summary>The level of detail to draw a surface in, unless it is too far off.</summary>
    public Mesh? MeshOf(in Surface surface)
    {
        var distance = surface.Bounds.DistanceTo(Eye);
        if (distance > Camera.Far && float.IsFinite(surface.Renderer.DrawDistance))
            return null;
        return surface.Renderer.MeshAt(distance / Quality.DetailScale) is { TriangleCount: > 0 } mesh ? mesh : null;
    }
}
