using Pellavix.Content.Textures;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>The shops of one block: their names, their awnings and their front.</summary>
/// <param name="Front">Which of the shop-front pictures they all have.</param>
public sealed record ShopRow(IReadOnlyList<Sign> Names, Rgba Awning, bool Striped, int Front);
