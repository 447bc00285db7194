namespace Pellavix.Content.World;

public enum Biome
{
    Water,
    Beach,
    Grassland,
    Farmland,
    Desert,
    SaltFlat,
    Highland,

    /// <summary>Too steep for anything to grow.</summary>
    Rock,
    Snow,
}
