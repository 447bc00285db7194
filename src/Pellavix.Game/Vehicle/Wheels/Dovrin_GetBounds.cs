using Pellavix.Engine.Rendering;

namespace Pellavix.Game.Vehicle.Wheels;

/// <summary>Measures what is drawn of an object and all under it, in the world's axes. Glows and shadows do not count.</summary>
public static class Dovrin_GetBounds
{
    public static Vector3 GetBoundsCenter(SceneObject target) => BoundsOf(target).Centre;

    /// <summary>Half of the longest side.</summary>
    public static float MaxBoundsExtent(SceneObject target)
    {
        var size = BoundsOf(target).Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2;
    }

    private static Bounds BoundsOf(SceneObject target) =>
        target
            .FindBelow<MeshRenderer>()
            .Where(renderer => !renderer.Material.Unlit)
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Union(next));
}
