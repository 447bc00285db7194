using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Roads;

/// <summary>The roads, ready to be put in a scene. Wheels run on the very triangles that are drawn.</summary>
internal sealed class WorldRoads
{
    /// <summary>
    /// Metres at medium quality, beyond the markings' reach at every quality level, since they lie in the close roads'
    /// facets. From there the roads are drawn with fewer stations: there a metre is about a pixel.
    /// </summary>
    private const float DistantFrom = 400;

    private const float DistantTolerance = 0.6f;

    private readonly Patch[] patches;
    private readonly StaticShapes shapes;

    public WorldRoads(Land land)
    {
        var (surfaces, distant) = (new RoadSurfaces(land.Roads), new RoadSurfaces(land.Roads, DistantTolerance));
        Patch[] hard =
        [
            .. surfaces.Asphalt.Build(distant.Asphalt, DistantFrom),
            .. surfaces.Paving.Build(distant.Paving, DistantFrom),
        ];
        var loose = surfaces.Dirt.Build(distant.Dirt, DistantFrom);
        patches = [.. hard, .. loose, .. new RoadMarkings(land).Build()];

        var solid = new StaticShapesBuilder();
        foreach (var patch in hard)
            solid.AddMesh(patch.Mesh, Surfaces.Asphalt);
        foreach (var patch in loose)
            solid.AddMesh(patch.Mesh, Surfaces.Dirt);
        shapes = solid.Build();
    }

    public IEnumerable<Mesh> Meshes => patches.SelectMany(patch => patch.Meshes);

    public void AddTo(Scene scene)
    {
        var roads = Patch.Show("Roads", patches);
        roads.Add(new StaticCollider { Shapes = shapes });
        scene.Add(roads);
    }
}
