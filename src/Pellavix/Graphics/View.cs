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
        var flip = Matrix4x4.CreateScale(1, IsFlipped ? -1 : 1, 1);
        ToClip = camera.FromEye(size.X / size.Y) * flip;
        Frustum = camera.FrustumFor(size.X / size.Y);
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

    public bool Shows(Component component) => Camera.Shows(component);

    /// <summary>The level of detail to draw a surface in, unless it is too far off.</summary>
    public Mesh? MeshOf(in Surface surface) => Camera.MeshOf(surface.Renderer, surface.Bounds, Quality.DetailScale);
}
