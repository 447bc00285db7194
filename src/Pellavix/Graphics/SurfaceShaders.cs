/*
 * Picks, compiles on first use and binds the shader variant that a material needs. Use turns the
 * material and the view into a set of Feature flags, which is the key of the cache and, through
 * Compile, the list of macros. Uniforms that depend on the view go to a program once after each
 * BeginView, so BeginView has to come before drawing with another view or other lamps.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>
/// The variants of the surface shader. A software renderer runs both sides of every branch, so what a material does
/// not need is left out when the shader is compiled.
/// </summary>
internal sealed class SurfaceShaders(ShadowMap shadows)
{
    private readonly Dictionary<Feature, ShaderProgram> variants = [];
    private readonly HashSet<ShaderProgram> knowTheView = [];

    /// <summary>Each is a macro of surface.frag, in capitals.</summary>
    [Flags]
    private enum Feature
    {
        /// <summary>
        /// Each value is a bit of its own, since variants are told apart by their sum.
        /// </summary>
        Textured = 1,
        Cutout = 2,
        Blended = 4,
        Lit = 8,
        Glossy = 16,
        Studio = 32,
        Lamps = 64,
    }

    public void BeginView() => knowTheView.Clear();

    public ShaderProgram Use(Material material, in View view, NearbyLights? lights)
    {
        var features = FeaturesOf(material, view.Atmosphere.Indoors, lights is not null);
        if (!variants.TryGetValue(features, out var program))
            variants[features] = program = Compile(features);
        program.Use();
        // A program keeps its uniforms while others are bound, so coming back to it within a view
        // sends nothing.
        if (knowTheView.Add(program))
        {
            view.SetAtmosphere(program);
            program.Set("skyLight", view.Atmosphere.SkyLight.Linear());
            program.Set("groundLight", view.Atmosphere.GroundLight.Linear());
            shadows.SetUniforms(program, view.Eye);
            lights?.SetUniforms(program);
        }
        return program;
    }

    private static Feature FeaturesOf(Material material, bool indoors, bool nearLamps)
    {
        var features =
            When(material.MainTexture is not null, Feature.Textured)
            | When(material.Blending == Blending.Cutout, Feature.Cutout)
            | When(material.Blending is Blending.Translucent or Blending.Additive, Feature.Blended);
        // Leaving here keeps lamps and indoor views from multiplying the variants of unlit
        // materials.
        if (material.Unlit)
            return features;
        // Studio only ever comes with Glossy. A textured, opaque, glossy material indoors near
        // lamps gives 1 + 8 + 16 + 32 + 64 = 121.
        return features
            | Feature.Lit
            | When(nearLamps, Feature.Lamps)
            | When(material.Gloss > 0, Feature.Glossy | When(indoors, Feature.Studio));

        static Feature When(bool condition, Feature feature) => condition ? feature : 0;
    }

    private static ShaderProgram Compile(Feature features) =>
        new(
            "surface.vert",
            "surface.frag",
            Enum.GetValues<Feature>()
                .Where(feature => features.HasFlag(feature))
                .Select(feature => feature.ToString().ToUpperInvariant())
                .Append($"LAMP_COUNT {NearbyLights.Limit}")
        );
}
