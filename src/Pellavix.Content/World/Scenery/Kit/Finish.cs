/*
 * Maps each finish to the settings of a new Material. ChunkMerger groups the parts in a square of
 * the world by finish, so a new member means another chunk wherever it is used, and it needs its
 * own arm in the switch, or MakeMaterial throws when asked for it.
 */
using Pellavix.Content.Textures;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>The materials of all scenery. Each costs a draw in every chunk that uses it, so there are few.</summary>
public enum Finish
{
    /// <summary>
    /// Sets nothing on its material, so pieces differ by the vertex colours that ChunkMerger copies
    /// and tints.
    /// </summary>
    Paint,
    Foliage,
    Signs,
    Shops,
    /// <summary>
    /// Apart from the walls' finishes, so a building's roof and walls land in different chunks;
    /// those share one draw distance.
    /// </summary>
    Roof,
    Glass,
    Ribbons,
    Piers,
    Stucco,
    Brick,
    Balconies,
    Clapboard,
    /// <summary>
    /// Translucent, with a higher DecalLayer than the 1 that RoadSurfaces gives its asphalt and
    /// paving.
    /// </summary>
    BayLines,
}

public static class Finishes
{
    public static Material MakeMaterial(this Finish finish, SignSheet signs) =>
        finish switch
        {
            Finish.Paint => new(),
            Finish.Foliage => new()
            {
                MainTexture = FoliageTexture.Paint(),
                Blending = Blending.Cutout,
                // Sunlight comes through leaves.
                Emission = Rgba.White * 0.33f,
                DoubleSided = true,
            },
            Finish.Signs => new()
            {
                MainTexture = signs.Texture,
                Unlit = true,
                DecalLayer = 1,
            },
            Finish.Shops => new() { MainTexture = ShopFrontTexture.Paint(), Emission = Rgba.White * 0.45f },
            Finish.Roof => new() { MainTexture = FacadeTextures.RoofTiles() },
            Finish.Glass => new()
            {
                MainTexture = FacadeTextures.CurtainWall(),
                Gloss = 0.6f,
                Emission = Rgba.White * 0.35f,
            },
            Finish.Ribbons => new() { MainTexture = FacadeTextures.Ribbons() },
            Finish.Piers => new() { MainTexture = FacadeTextures.Piers() },
            Finish.Stucco => new() { MainTexture = FacadeTextures.Stucco() },
            Finish.Brick => new() { MainTexture = FacadeTextures.Brick() },
            Finish.Balconies => new() { MainTexture = FacadeTextures.Balconies() },
            Finish.Clapboard => new() { MainTexture = FacadeTextures.Clapboard() },
            Finish.BayLines => new()
            {
                MainTexture = BayTexture.Paint(),
                Blending = Blending.Translucent,
                DecalLayer = 3,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(finish)),
        };
}
