using Pellavix.Content.Cars.Models.Interiors;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

/// <summary>The materials and meshes that are the same on every car.</summary>
internal sealed class CommonParts
{
    /// <summary>For all that has its colour and gloss in its vertices.</summary>
    public Material Trim { get; } = new() { Gloss = 1 };

    /// <summary>Glows a little, since the roof keeps the sun off it.</summary>
    public Material Interior { get; } = new() { Emission = Rgba.Hex(0x707070) };
    public Material Glass { get; } =
        new()
        {
            Colour = Rgba.Hex(0x16222C, 0.66f),
            Gloss = 1,
            Blending = Blending.Translucent,
        };
    public Material Caliper { get; } = new() { Colour = Rgba.Hex(0xD8281E) };
    public Material Shadow { get; } =
        new()
        {
            Colour = Rgba.Black,
            Unlit = true,
            Blending = Blending.Translucent,
            DecalLayer = GroundPatch.DecalLayer,
        };
    public Material Needle { get; } = new() { Unlit = true };
    public Material DialFaces { get; } = new() { MainTexture = Dials.Faces(), Unlit = true };

    public Mesh SteeringWheel { get; } = Controls.SteeringWheel();
    public Mesh Hands { get; } = Controls.Hands();
    public Mesh Driver { get; } = Controls.Driver();
    public Mesh DialPanel { get; } = Dials.Panel();
    public Mesh DialNeedle { get; } = Dials.Needle();
}
