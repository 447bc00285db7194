using Pellavix.Engine.Rendering;

namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>Makes a lamp's lens glow as brightly as the light on this object shines.</summary>
public sealed class Dovrin_LightEmission : CarPart
{
    /// <summary>Its material must be this car's own.</summary>
    public required MeshRenderer lightRenderer;

    /// <summary>The lens has no colour of its own, and takes the light's.</summary>
    public bool noTexture;

    /// <summary>The lens is a halo that is only there while it is lit.</summary>
    public bool applyAlpha;
    public float multiplier = 1;

    private Light sharedLight => field ??= Object.Get<Light>();

    protected override void Frame()
    {
        var glow = sharedLight.IsEnabled ? sharedLight.Intensity * multiplier : 0;
        lightRenderer.Material.Emission = (noTexture ? sharedLight.Colour : Rgba.White) * glow;
        if (applyAlpha)
            lightRenderer.Material.Colour = Rgba.White with { A = glow };
    }
}
