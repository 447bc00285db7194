using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Content.World.Roads;

/// <summary>The roads, ready to be put in a scene. Wheels run on the very triangles that are drawn.</summary>
internal sealed class WorldRoads
{
    private readonly Patch[] patches;
    private readonly StaticShapes shapes;

    public WorldRoads(Land land)
    {
        var surfaces = new RoadSurfaces(land.Roads);
        Patch[] hard = [.. surfaces.Asphalt.Build(), .. surfaces.Paving.Build()];
        var loose = surfaces.Dirt.Build();
        patches = [.. hard, .. loose, .. new RoadMarkings(land).Build()];

        var solid = new StaticShapesBuilder();
        foreach (var patch in hard)
            solid.AddMesh(patch.Mesh, Surfaces.Asphalt);
        foreach (var patch in loose)
            solid.AddMesh(patch.Mesh, Surfaces.Dirt);
        shapes = solid.Build();
    }

    public void AddTo(Scene scene)
    {
        var roads = Patch.Show("Roads", patches);
        roads.Add(new StaticCollider { Shapes = shapes });
        scene.Add(roads);
    }
}
