using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>An active mesh renderer, with its place worked out once for all the passes of a frame.</summary>
internal readonly record struct Surface(MeshRenderer Renderer, Matrix4x4 Matrix, Bounds Bounds)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>More metres across than any vehicle is.</summary>
    private const float SmallestScenery = 16;

    public bool IsScenery { get; } = Bounds.Size.LengthSquared() > SmallestScenery * SmallestScenery;
    public Material Material => Renderer.Material;
    public bool IsBlended => Material.Blending is Blending.Translucent or Blending.Additive;

    public static void Collect(Scene scene, List<Surface> surfaces)
    {
        surfaces.Clear();
        var renderers = scene.All<MeshRenderer>();
        var placements = new Placements();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not { IsActive: true } renderer)
                continue;
            var (matrix, bounds) = placements.Of(renderer);
            surfaces.Add(new Surface(renderer, matrix, bounds));
        }
    }

    /// <summary>Has OpenGL skip the surface's back. Returns 1 if OpenGL's front is the surface's too, else -1.</summary>
    public float SetCulling(bool pictureIsFlipped)
    {
        // Our fronts run clockwise, which OpenGL calls the back; a mirror image turns that round.
        var mirrored = Matrix.GetDeterminant() < 0 != pictureIsFlipped;
        Rlgl.SetCullFace(mirrored ? CullBack : CullFront);
        if (Material.DoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        return mirrored ? 1 : -1;
    }

    public Matrix4x4 RelativeTo(Vector3 origin) => Matrix with { Translation = Matrix.Translation - origin };
}
