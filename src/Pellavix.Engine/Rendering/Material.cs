namespace Pellavix.Engine.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is under a half.</summary>
    Cutout,
    Translucent,

    /// <summary>Adds its light to what lies behind it.</summary>
    Additive,
}

/// <summary>How a surface looks. Renderers share materials, so a change shows on all that use it.</summary>
public sealed class Material
{
    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Rgba Colour { get; set; } = Rgba.White;
    public Texture? MainTexture { get; set; }

    /// <summary>Light that the surface gives off by itself, tinted by its texture and vertex colours.</summary>
    public Rgba Emission { get; set; } = Rgba.Black;

    /// <summary>
    /// 0..1: the strength of the sun's highlight and of the mirrored sky. At 0 it is cheaper to draw. On an opaque
    /// surface alpha scales it, so that one texture can hold both windows and walls.
    /// </summary>
    public float Gloss { get; init; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; init; }
    public Blending Blending { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>For a surface that lies on another: of two in one plane, the higher layer shows, without flicker.</summary>
    public int DecalLayer { get; init; }
}
