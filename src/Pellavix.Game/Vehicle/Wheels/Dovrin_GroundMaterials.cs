using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Wheels;

namespace Pellavix.Game.Vehicle.Wheels;

/// <summary>How one kind of ground feels, sounds and looks under a tyre.</summary>
public sealed class GroundMaterialFrictions
{
    public required Surface groundMaterial;
    public float forwardStiffness = 1;
    public float sidewaysStiffness = 1;

    /// <summary>The slip above which a tyre skids.</summary>
    public float slip = 0.25f;

    /// <summary>Rolling resistance, as the wheel's damping rate.</summary>
    public float damp = 1;
    public AudioClip? groundSound;
    public float volume = 1;
    public required Template groundParticles;
    public required Template skidmark;
}

/// <param name="groundMaterial">The surface of the terrain's collider.</param>
/// <param name="splatmapIndexes">For each layer of the splat map, its row of the frictions.</param>
public sealed record TerrainFrictions(Surface groundMaterial, int[] splatmapIndexes);

/// <summary>The kinds of ground. A run has one such table.</summary>
public sealed class Dovrin_GroundMaterials
{
    /// <summary>Row 0 also serves for any other surface, and for a wheel in the air.</summary>
    public required GroundMaterialFrictions[] frictions;
    public TerrainFrictions[] terrainFrictions = [];

    public static Dovrin_GroundMaterials Instance(GameRun run) => run.Services.Get<Dovrin_GroundMaterials>();

    /// <summary>The row for what a wheel stands on. Where several rows or layers fit, the last counts.</summary>
    public int GetGroundMaterialIndex(in WheelHit hit, Vector3 wheelPosition)
    {
        for (var row = frictions.Length - 1; row >= 0; row--)
        {
            if (frictions[row].groundMaterial == hit.Surface)
                return row;
        }
        for (var row = terrainFrictions.Length - 1; row >= 0; row--)
        {
            if (terrainFrictions[row].groundMaterial == hit.Surface)
                return terrainFrictions[row].splatmapIndexes[
                    TopLayerAt(hit.Collider as TerrainCollider, wheelPosition)
                ];
        }
        return 0;
    }

    private static int TopLayerAt(TerrainCollider? terrain, Vector3 position)
    {
        if (terrain is null)
            return 0;
        var (row, column) = ConvertToSplatMapCoordinate(terrain, position);
        var layer = terrain.Splat.Layers - 1;
        while (layer > 0 && terrain.Splat[row, column, layer] <= 0)
            layer--;
        return layer;
    }

    private static (int Row, int Column) ConvertToSplatMapCoordinate(TerrainCollider terrain, Vector3 position)
    {
        var (offset, size) = (position - terrain.Heights.Origin, terrain.Heights.Size);
        return ((int)(offset.Z / size.Z * terrain.Splat.Rows), (int)(offset.X / size.X * terrain.Splat.Columns));
    }
}
