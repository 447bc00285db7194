namespace Pellavix.Engine.Rendering;

/// <summary>
/// Where mesh renderers lie in the world, taken one after another. Nearly all are pieces of the world, which share a
/// few objects at the origin, so an object's matrix is worked out once for a run of its renderers.
/// </summary>
public struct Placements
{
    private SceneObject? holder;
    private Matrix4x4 matrix;
    private bool isIdentity;

    /// <summary>The renderer's object's matrix, and the box around its mesh in the world.</summary>
    public (Matrix4x4 Matrix, Bounds Bounds) Of(MeshRenderer renderer)
    {
        if (holder != renderer.Object)
        {
            (holder, matrix) = (renderer.Object, renderer.Object.Matrix);
            isIdentity = matrix.IsIdentity;
        }
        var bounds = renderer.Mesh.Bounds;
        return (matrix, isIdentity ? bounds : bounds.Transformed(matrix));
    }
}
