using Pellavix.Content.World.Map;
using Pellavix.Content.World.Roads;
using Pellavix.Content.World.Scenery;
using Pellavix.Content.World.Terrain;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World;

/// <summary>The land and all that stands on it. It never changes, so every scene of every run shares one.</summary>
public sealed class GameWorld
{
    private static readonly Lazy<GameWorld> Built = new(() => new GameWorld(Land.Shared));

    private readonly WorldTerrain terrain;
    private readonly WorldRoads roads;
    private readonly WorldMap map;

    private GameWorld(Land land)
    {
        var building = Task.Run(() => new WorldScenery(land));
        var paving = Task.Run(() => new WorldRoads(land));
        var cover = new GroundCover(land);
        var mapping = Task.Run(() => new WorldMap(land, cover));
        terrain = new WorldTerrain(land, cover);
        // The scenery takes the longest. What the rest left, some 40 MB, goes while it is still being built, rather
        // than lying under all that the scenery leaves at the highest memory mark of the launch.
        Collect();
        (roads, map, Scenery) = (paving.Result, mapping.Result, building.Result);
        // The building leaves some 30 MB of arrays that lived long enough to grow old, where no collection comes for
        // them soon. Kept, they would sit under the scene that is built next, at the highest memory mark of the run.
        Collect();
        // Scenes share the meshes and never change them, and the GPU holds copies of the tenth that is in view. Once
        // the garbage is gone, their compressed copies take its place rather than coming on top of it.
        Mesh.Compress(terrain.Meshes.Concat(roads.Meshes).Concat(Scenery.Meshes));
        Collect();
    }

    private static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Built when it is first asked for.</summary>
    public static GameWorld Shared => Built.Value;

    public WorldScenery Scenery { get; }

    public void AddTo(Scene scene)
    {
        terrain.AddTo(scene);
        roads.AddTo(scene);
        Scenery.AddTo(scene);
        map.AddTo(scene);
    }
}
