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

    /// <summary>Fewer would keep the filling threads busier, but each handover makes them all wait for the slowest.</summary>
    private const int TrianglesToHandOver = 3000;

    // Each decal layer is pulled towards the eye by a share of its distance, and by some steps of the depth buffer
    // for the far distance, where those are coarse.
    private const float LayerPull = 0.0004f;
    private const float LayerDepthSteps = 1.5e-6f;

    private readonly HashSet<ShaderProgram> knowTheView = [];
    private readonly NearbyLights lights = new();
    private readonly List<Item> opaque = [];
    private readonly List<Item> blended = [];
    private readonly VertexBuffer nothing = new(vertexCount: 1, indexCount: 3);
    private readonly Skyline skyline = new();

    public void Begin(in View view, ReadOnlySpan<Surface> surfaces)
    {
        opaque.Clear();
        blended.Clear();
        knowTheView.Clear();
        lights.Choose(view);
        skyline.Survey(view.Camera, view.Size.X / view.Size.Y);
        foreach (ref readonly var surface in surfaces)
        {
            if (!view.Shows(surface.Renderer) || !view.Frustum.Touches(surface.Bounds))
                continue;
            // OpenGL cannot read a texture while it draws into it.
            if (view.IsFlipped && surface.Material.MainTexture == view.Camera.Target)
                continue;
            if (view.MeshOf(surface) is { } mesh && !skyline.Hides(surface.Bounds))
                (surface.IsBlended ? blended : opaque).Add(new Item(surface, mesh, Rank(surface, view.Eye)));
        }
    }

    public void DrawOpaque(in View view, ref FrameStatistics statistics) => Draw(opaque, view, ref statistics);

    public void DrawBlended(in View view, ref FrameStatistics statistics) => Draw(blended, view, ref statistics);

    /// <summary>
    /// Draws nothing, in each way that a surface may come to be drawn. A driver compiles a shader only when it is used
    /// with a kind of texture and of blending, and would otherwise stall the game at the first sight of something new.
    /// What is lit is rehearsed with lamps and without, since any lamp, such as a car's headlights going on, may come
    /// near it later.
    /// </summary>
    public void Rehearse(in View view, ReadOnlySpan<Surface> surfaces, bool blended)
    {
        nothing.Write([default(Vertex)]);
        nothing.Write([0, 0, 0]);
        FrameStatistics uncounted = default;
        HashSet<(Feature, Texture?)> rehearsed = [];
        foreach (ref readonly var surface in surfaces)
        {
            var (features, texture) = (FeaturesOf(surface), surface.Material.MainTexture);
            if (surface.IsBlended != blended || !view.Shows(surface.Renderer) || !rehearsed.Add((features, texture)))
                continue;
            Rehearse(view, surface, features, ref uncounted);
            if (features.HasFlag(Feature.Lit))
                Rehearse(view, surface, features | Feature.Lamplit, ref uncounted);
        }
    }

    private void Rehearse(in View view, in Surface surface, Feature features, ref FrameStatistics uncounted)
    {
        var program = shaders.Use("surface", features);
        shadows.SetUniforms(program, view);
        SetMaterial(program, surface.Material, view);
        surface.SetCulling(view.IsFlipped);
        nothing.Draw(0, 1, ref uncounted);
    }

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
        var handedOver = statistics.Triangles;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var surface = item.Surface;
            var model = surface.RelativeTo(view.Eye);
            var modelToClip = model * view.ToClip;
            var features = FeaturesOf(surface);
            var lamps = features.HasFlag(Feature.Lit) ? lights.Reaching(surface.Bounds) : 0;
            var program = shaders.Use("surface", lamps > 0 ? features | Feature.Lamplit : features);
            if (knowTheView.Add(program))
            {
                shadows.SetUniforms(program, view);
                if (lamps > 0)
                    lights.SetUniforms(program);
            }
            program.Set("model", model);
            program.Set("modelToClip", modelToClip);
            SetMaterial(program, surface.Material, view);
            program.Set("facing", surface.SetCulling(view.IsFlipped));
            if (lamps > 0)
                program.Set("lampCount", lamps);
            assets[item.Mesh].Draw(modelToClip, ref statistics, surface.Matrix.IsIdentity ? skyline : null);
            if (statistics.Triangles - handedOver < TrianglesToHandOver)
                continue;
            Driver.StartFilling();
            handedOver = statistics.Triangles;
        }
    }

    private static Feature FeaturesOf(in Surface surface)
    {
        var material = surface.Material;
        var features =
            When(material.MainTexture is not null, Feature.Textured)
            | When(material.Blending == Blending.Cutout, Feature.Cutout)
            | When(surface.IsBlended, Feature.Blended);
        if (material.Unlit)
            return features;
        return features | Feature.Lit | When(material.Gloss > 0, Feature.Glossy);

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
