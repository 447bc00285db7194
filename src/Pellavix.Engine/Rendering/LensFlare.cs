namespace Pellavix.Engine.Rendering;

/// <summary>A glow around a lamp, which whatever stands in front of it hides.</summary>
public sealed class LensFlare : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Sets the glow's size on screen, whatever the distance: 2 / metres suits a car's lamp. None at 0.</summary>
    public float Brightness { get; set; }
}
