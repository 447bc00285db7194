using System.Runtime.InteropServices;
using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>Draws the meshes in a view: the opaque from front to back, then the blended from back to front.</summary>
internal sealed class SurfacePass(GpuAssets assets, ShaderLibrary shaders, ShadowMap shadows)
{
    /// <summary>More metres than any view is deep, so that a decal layer outranks distance in the drawing order.</summary>
    private const float LayerRank = 20_000;
    private const int LastLayer = 20;

    // Each decal layer is pulled towards the eye by a share of its distance, and by some steps of the depth buffer
    // for the far distance, where those are coarse.
    private const float LayerPull = 0.0004f;
    private const float LayerDepthSteps = 1.5e-6f;

    private readonly HashSet<ShaderProgram> knowTheView = [];
    private readonly NearbyLights lights = new();
    private readonly List<Item> opaque = [];
    private readonly List<Item> blended = [];
    private Scene? lastScene;

    // A scene's first picture is drawn as if lamps lit everything, which looks the same. Their shaders are then
    // compiled during the loading, and not when the player first brakes.
    private bool rehearsesLamps;

    public void Begin(in View view, ReadOnlySpan<Surface> surfaces)
    {
        opaque.Clear();
        blended.Clear();
        knowTheView.Clear();
        lights.Choose(view);
        rehearsesLamps = !view.IsFlipped && lastScene != view.Camera.Scene;
        if (rehearsesLamps)
            lastScene = view.Camera.Scene;
        foreach (ref readonly var surface in surfaces)
        {
            if (!view.Shows(surface.Renderer) || !view.Frustum.Touches(surface.Bounds))
                continue;
            // OpenGL cannot read a texture while it draws into it.
            if (view.IsFlipped && surface.Material.MainTexture == view.Camera.Target)
                continue;
            if (view.MeshOf(surface) is { } mesh)
                (surface.IsBlended ? blended : opaque).Add(new Item(surface, mesh, Rank(surface, view.Eye)));
        }
    }

    public void DrawOpaque(in View view, ref FrameStatistics statistics) => Draw(opaque, view, ref statistics);

    public void DrawBlended(in View view, ref FrameStatistics statistics) => Draw(blended, view, ref statistics);

    private static float Rank(in Surface surface, Vector3 eye)
    {
        var layer = surface.Material.DecalLayer;
        // Blended decals lie on something opaque, so they go before all that is blended and free-standing.
        if (surface.IsBlended)
            return (layer > 0 ? layer : LastLayer) * LayerRank - Vector3.Distance(surface.Bounds.Centre, eye);
        // What stands on the ground hides it, as roads hide the land and markings the roads.
        var isGround = surface.IsScenery && !surface.Renderer.CastsShadow;
        var distance = surface.Bounds.DistanceTo(eye) + Vector3.Distance(surface.Bounds.Centre, eye) / 4;
        return (isGround ? LastLayer - layer : 0) * LayerRank + distance;
    }

    private void Draw(List<Item> items, in View view, ref FrameStatistics statistics)
    {
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var surface = item.Surface;
            var model = surface.RelativeTo(view.Eye);
            var modelToClip = model * view.ToClip;
            var program = shaders.Use("surface", FeaturesOf(surface));
            if (knowTheView.Add(program))
            {
                shadows.SetUniforms(program, view.Eye);
                lights.SetUniforms(program);
            }
            program.Set("model", model);
            program.Set("modelToClip", modelToClip);
            SetMaterial(program, surface.Material, view);
            program.Set("facing", surface.SetCulling(view.IsFlipped));
            assets[item.Mesh].Draw(modelToClip, ref statistics);
        }
    }

    private Feature FeaturesOf(in Surface surface)
    {
        var material = surface.Material;
        var (textured, cutout) = (material.MainTexture is not null, material.Blending == Blending.Cutout);
        // Lamp lenses are plain, and must not stall the game with a new shader when they first light up.
        var features =
            When(textured, Feature.Textured)
            | When(cutout, Feature.Cutout)
            | When(surface.IsBlended, Feature.Blended)
            | When(!textured || material.Emission != Rgba.Black, Feature.Emissive);
        if (material.Unlit)
            return features;
        // Cut-outs are leaves, whose normals are those of their crown from either side.
        return features
            | Feature.Lit
            | When(material.DoubleSided && !cutout, Feature.TwoSided)
            | When(material.Gloss > 0, Feature.Glossy)
            | When(rehearsesLamps || lights.Reach(surface.Bounds), Feature.Lamps);

        static Feature When(bool condition, Feature feature) => condition ? feature : 0;
    }

    private void SetMaterial(ShaderProgram program, Material material, in View view)
    {
        if (material.MainTexture is { } texture)
            Rlgl.EnableTexture(assets[texture].Id);
        var pull = view.Camera.Orthographic ? 0 : 2 * view.Camera.Near * LayerPull;
        // Corners snap to a grid of sub-pixels, which shifts the depths of a small picture the most.
        var steps = LayerDepthSteps * MathF.Max(720 / view.Size.Y, 1);
        program.Set("depthBias", new Vector2(steps, pull) * material.DecalLayer);
        program.Set("colour", material.Colour.ToVector());
        program.Set("emission", material.Emission.Linear());
        program.Set("gloss", material.Gloss);
        program.Set("cover", material.Blending == Blending.Additive ? 0f : 1f);
    }

    private readonly record struct Item(Surface Surface, Mesh Mesh, float Rank);
}
