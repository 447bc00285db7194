/*
 * Gathers the drawn patches, the boundary's shapes and the data for collisions, all made by the
 * field initialisers while the object is constructed. AddTo then only wires them together: one
 * terrain object carries the patches and the height collider, and a child on a layer of its own
 * carries the boundary.
 */
using Pellavix.Content.World.Grounds;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.World.Terrain;

/// <summary>The ground, the water and the edge of the world, ready to be put in a scene.</summary>
internal sealed class WorldTerrain(Land land, GroundCover cover)
{
    private readonly Patch[] patches =
    [
        .. new TerrainMeshes(land.Form, cover).Build(),
        .. Waters.Build(),
        SaltCrust.Build(land),
    ];
    private readonly StaticShapes boundary = Boundary.Build();
    private readonly SplatMap splat = cover.Splat;
    /// <summary>
    /// Collisions use every corner of the same heights that the meshes simplify, so the drawn
    /// ground may differ from the solid ground by the meshes' tolerance.
    /// </summary>
    private readonly HeightField heights = new(
        new Vector3(-Geography.HalfSize, 0, -Geography.HalfSize),
        Landform.Spacing,
        land.Form.Height.Side,
        land.Form.Height.Side,
        land.Form.Height.Values
    );

    public IEnumerable<Mesh> Meshes => patches.SelectMany(patch => patch.Meshes);

    public void AddTo(Scene scene)
    {
        var terrain = Patch.Show("Terrain", patches);
        terrain.Add(
            new TerrainCollider
            {
                Heights = heights,
                Splat = splat,
                Surface = Surfaces.Terrain,
            }
        );
        terrain
            .AddChild(new SceneObject("Boundary") { Layer = Layers.Boundary })
            .Add(new StaticCollider { Shapes = boundary });
        scene.Add(terrain);
    }
}
