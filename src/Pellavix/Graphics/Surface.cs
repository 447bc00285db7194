using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>An active mesh renderer, with its place worked out once for all the passes of a frame.</summary>
internal readonly record struct Surface(MeshRenderer Renderer, Matrix4x4 Matrix, Bounds Bounds)
{
    public Material Material => Renderer.Material;
    public bool IsBlended => Material.Blending is Blending.Translucent or Blending.Additive;

    public static void Collect(Scene scene, List<Surface> surfaces)
    {
        surfaces.Clear();
        var renderers = scene.All<MeshRenderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not { IsActive: true } renderer)
                continue;
            var matrix = renderer.Object.Matrix;
            surfaces.Add(new Surface(renderer, matrix, renderer.Mesh.Bounds.Transformed(matrix)));
        }
    }

    public Matrix4x4 RelativeTo(Vector3 origin) => Matrix with { Translation = Matrix.Translation - origin };
}
