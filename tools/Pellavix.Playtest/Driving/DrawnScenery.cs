using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// The opaque triangles that the main camera draws, apart from cars, searched along straight lines as an eye would
/// meet them. Colliders are no guide here: a hedge may be drawn where nothing stops a ray. The lines start at the
/// eye, and leaves so close to it are not drawn.
/// </summary>
public sealed class DrawnScenery(Scene scene, LayerMask drawn)
{
    /// <summary>What lies on the way from one point to another.</summary>
    public LineOfSight Along(Vector3 from, Vector3 to)
    {
        var sight = new LineOfSight(float.PositiveInfinity, false, false);
        var renderers = scene.All<MeshRenderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not { IsActive: true } renderer || !Blocks(renderer))
                continue;
            var bounds = renderer.Bounds;
            if (Crosses(bounds, from, to) && renderer.MeshAt(bounds.DistanceTo(from)) is { } drawn)
                Search(renderer, drawn, from, to, ref sight);
        }
        return sight;
    }

    /// <summary>The box around what is drawn of an object and all below it, in its own frame.</summary>
    public static Bounds BoxOf(SceneObject body)
    {
        Matrix4x4.Invert(body.Matrix, out var toBody);
        return body.FindBelow<MeshRenderer>()
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Object.Matrix * toBody))
            .Aggregate((all, next) => all.Union(next));
    }

    private bool Blocks(MeshRenderer renderer) =>
        renderer.Material.Blending is Blending.Opaque or Blending.Cutout
        && drawn.Contains(renderer.Object.Layer)
        && renderer.Object.Layer != Layers.Vehicle;

    /// <summary>Finds the triangles in the renderer's own frame, where the fraction of the way is the same.</summary>
    private static void Search(MeshRenderer renderer, Mesh mesh, Vector3 from, Vector3 to, ref LineOfSight sight)
    {
        var matrix = renderer.Object.Matrix;
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return;
        var (start, end) = (Vector3.Transform(from, inverse), Vector3.Transform(to, inverse));
        var way = end - start;
        var unseen =
            renderer.Material.Blending == Blending.Cutout ? Camera.CutoutsGone / Vector3.Distance(from, to) : 0;
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        // A mirrored object shows the other side of each triangle.
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (!Meets(start, way, a, b, c, out var along) || along < unseen)
                continue;
            var isBack =
                Vector3.Dot(Vector3.Cross(b - a, c - a), way) > 0 != mirrored && !renderer.Material.DoubleSided;
            sight = new LineOfSight(
                MathF.Min(along, sight.Nearest),
                along < sight.Nearest ? isBack : sight.NearestIsBack,
                sight.Hides || !isBack
            );
        }
    }

    /// <summary>Where a segment crosses a triangle, as a fraction of the way, from either side.</summary>
    private static bool Meets(Vector3 start, Vector3 way, Vector3 a, Vector3 b, Vector3 c, out float along)
    {
        along = 0;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        var inverse = 1 / determinant;
        var s = start - a;
        var u = Vector3.Dot(s, p) * inverse;
        if (u is < 0 or > 1)
            return false;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(way, q) * inverse;
        if (v < 0 || u + v > 1)
            return false;
        along = Vector3.Dot(ac, q) * inverse;
        return along is >= 0 and <= 1;
    }

    private static bool Crosses(in Bounds bounds, Vector3 from, Vector3 to)
    {
        var (low, high) = (Vector3.Min(from, to), Vector3.Max(from, to));
        if (!bounds.Overlaps(new Bounds(low, high)))
            return false;
        // The slab test, for the long diagonal lines that a box around them would let through.
        var way = to - from;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(way[axis]) < 1e-9f)
                continue;
            var t1 = (bounds.Min[axis] - from[axis]) / way[axis];
            var t2 = (bounds.Max[axis] - from[axis]) / way[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(t1, t2)), MathF.Min(leave, MathF.Max(t1, t2)));
        }
        return enter <= leave;
    }
}

/// <param name="Nearest">The fraction of the way at which the line first meets a triangle; infinite if it meets none.</param>
/// <param name="NearestIsBack">The line meets that triangle's undrawn back: whoever stands there sees through it.</param>
/// <param name="Hides">The line meets a triangle that is drawn on the side it comes from.</param>
public readonly record struct LineOfSight(float Nearest, bool NearestIsBack, bool Hides);
