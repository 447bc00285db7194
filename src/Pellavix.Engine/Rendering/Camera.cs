namespace Pellavix.Engine.Rendering;

/// <summary>Looks along its object's forward axis. Of the active cameras, the one of highest priority fills the window.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 5000;
    public int Priority { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>A plain background in place of the sky, which also leaves out the haze.</summary>
    public Rgba? Background { get; init; }

    /// <summary>When set, the camera draws into this texture, for a material or an image to show, and not into the window.</summary>
    public Texture? Target { get; init; }
}
