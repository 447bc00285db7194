namespace Pellavix.Engine.Rendering;

/// <summary>Looks along its object's forward axis. Of the active cameras, the one of highest priority fills the window.</summary>
public sealed class Camera : Component
{
    private const float Horizon = 20_000;

    /// <summary>
    /// Metres from the lens within which cut-outs, which are leaves, are not drawn, and beyond which they are whole; in
    /// between ever fewer of their pixels are left out. A lens that has come among leaves would see nothing else, and
    /// the chase view's car, some 7 m off, would be lost behind a crown that hangs low between them or one that a car
    /// has felled.
    /// </summary>
    public const float CutoutsGone = 4;

    /// <inheritdoc cref="CutoutsGone"/>
    public const float CutoutsWhole = 6;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.2f;

    /// <summary>
    /// Nothing farther is drawn, except in the window, which would show a hole where the land ends: there, meshes with
    /// no <see cref="MeshRenderer.DrawDistance"/> are the backdrop, and reach to the horizon.
    /// </summary>
    public float Far { get; set; } = 5000;
    public int Priority { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>A plain background in place of the sky, which also leaves out the haze.</summary>
    public Rgba? Background { get; init; }

    /// <summary>When set, the camera draws into this texture, for a material or an image to show, and not into the window.</summary>
    public Texture? Target { get; init; }

    /// <summary>The frames for which a picture in the <see cref="Target"/> is good enough.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>The camera that fills the window. Of equals, the one that was shown last.</summary>
    public static Camera? MainOf(Scene scene)
    {
        var cameras = scene.All<Camera>();
        Camera? main = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { IsActive: true, Target: null } camera && !(camera.Priority < main?.Priority))
                main = camera;
        }
        return main;
    }

    /// <summary>From world axes with the eye as origin to clip space, for a picture of this width over height.</summary>
    public Matrix4x4 FromEye(float aspect) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation)) * Projection(aspect);

    /// <summary>In the world: nothing outside it is in the picture.</summary>
    public Frustum FrustumFor(float aspect) => new(Matrix4x4.CreateTranslation(-Object.Position) * FromEye(aspect));

    public bool Shows(Component component) => component.IsActive && Layers.Contains(component.Object.Layer);

    /// <summary>The level of detail to draw a mesh in, unless it is too far off to be drawn at all.</summary>
    /// <param name="bounds">The renderer's, in the world.</param>
    /// <param name="detailScale">Stretches the distances of the detail levels and the draw distances.</param>
    public Mesh? MeshOf(MeshRenderer renderer, in Bounds bounds, float detailScale)
    {
        var distance = bounds.DistanceTo(Object.Position);
        if (distance > Far && float.IsFinite(renderer.DrawDistance))
            return null;
        return renderer.MeshAt(distance / detailScale) is { TriangleCount: > 0 } mesh ? mesh : null;
    }

    /// <summary>From the camera's own space to clip space, where x, y and z all run from -w to w.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var far = Target is null ? MathF.Max(Far, Horizon) : Far;
        var depthFromZero = Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                FieldOfView * Scalar.DegreesToRadians,
                aspect,
                Near,
                far
            );
        return depthFromZero * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }
}
