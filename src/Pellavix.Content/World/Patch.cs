/*
 * Pairs a mesh with its material and viewing limits, and hangs a list of such pairs on one scene
 * object, with a renderer for each.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.World;

/// <summary>A finished piece of ground, water or road, in world coordinates. Lying flat, it casts no shadow.</summary>
internal sealed record Patch(Mesh Mesh, Material Material)
{
    public DetailLevel[] DetailLevels { get; init; } = [];
    /// <summary>
    /// Infinity sets no limit; RoadMarkings narrows it on finished patches through a with
    /// expression.
    /// </summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public IEnumerable<Mesh> Meshes => [Mesh, .. DetailLevels.Select(level => level.Mesh)];

    public static SceneObject Show(string name, IEnumerable<Patch> patches, int layer = Layers.Scenery)
    {
        var shown = new SceneObject(name) { Layer = layer };
        foreach (var patch in patches)
        {
            shown.Add(
                new MeshRenderer(patch.Mesh, patch.Material)
                {
                    CastsShadow = false,
                    DetailLevels = patch.DetailLevels,
                    DrawDistance = patch.DrawDistance,
                }
            );
        }
        // Not yet in a scene: the caller positions it and adds it.
        return shown;
    }
}
