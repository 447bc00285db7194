using Pellavix.Engine.Rendering;

namespace Pellavix.Engine.Ui;

/// <summary>A filled shape, plain or with a texture that its colour tints. Lengths are in canvas units.</summary>
public sealed class Image : Graphic
{
    /// <summary>The <see cref="Radius"/> of a disc or a pill.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Stretched over the element and cut to the shape. It may be a camera's target.</summary>
    public Texture? Texture { get; set; }

    /// <summary>When set, this drawing is the shape, and of the rest only the colour counts.</summary>
    public Figure? Figure { get; set; }

    public float Radius { get; set; }

    /// <summary>How far the top leans to the right, per unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>When set, the colour runs into this one towards the bottom.</summary>
    public Rgba? FadesTo { get; set; }

    /// <summary>Makes the fade run towards the right instead.</summary>
    public bool FadesSideways { get; set; }

    /// <summary>Drawn inside the edge.</summary>
    public float BorderWidth { get; set; }
    public Rgba BorderColour { get; set; }

    /// <summary>A soft rim outside the edge: a glow or a shadow.</summary>
    public float HaloWidth { get; set; }
    public Rgba HaloColour { get; set; }
}
