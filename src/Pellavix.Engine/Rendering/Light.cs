namespace Pellavix.Engine.Rendering;

/// <summary>A lamp that lights what is near it and casts no shadow. Only the few that matter most to a view are drawn.</summary>
public sealed class Light : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>At 1, about as bright as the sun on what is close; at 0 it costs nothing.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance, in metres, at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width, in degrees, of the cone about the object's forward axis; 360 shines all round.</summary>
    public float SpotAngle { get; set; } = 360;

    /// <summary>Without this it only has an intensity and a colour, for a lens or a flare to follow, and costs nothing.</summary>
    public bool LightsSurfaces { get; set; } = true;
}
