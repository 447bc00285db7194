/*
 * Defines the chests as fixed values: a tier, a number within it and the cash it pays. Money.Chest
 * pays the amount, shows PanelText and picks the picture by tier. A kind is a record and so
 * compared by its values, which is how it serves as a key in ChestRewardPanel.
 */
namespace Pellavix.Game.Economy.Collectibles;

public enum ChestTier
{
    Basic,
    Epic,
    Legendary,
}

public sealed record ChestKind(ChestTier Tier, int Number, int Amount)
{
    /// <summary>
    /// The number doesn't rank the chests of a tier: Basic3 pays 200 and Basic4 pays 840.
    /// </summary>
    public static readonly ChestKind Basic1 = new(ChestTier.Basic, 1, 1000);
    public static readonly ChestKind Basic2 = new(ChestTier.Basic, 2, 500);
    public static readonly ChestKind Basic3 = new(ChestTier.Basic, 3, 200);
    public static readonly ChestKind Basic4 = new(ChestTier.Basic, 4, 840);
    public static readonly ChestKind Epic1 = new(ChestTier.Epic, 1, 2000);
    public static readonly ChestKind Epic2 = new(ChestTier.Epic, 2, 1600);
    public static readonly ChestKind Epic3 = new(ChestTier.Epic, 3, 2600);
    public static readonly ChestKind Epic4 = new(ChestTier.Epic, 4, 4000);
    public static readonly ChestKind Legendary2 = new(ChestTier.Legendary, 2, 10_000);
    public static readonly ChestKind Legendary3 = new(ChestTier.Legendary, 3, 12_000);
    public static readonly ChestKind Legendary4 = new(ChestTier.Legendary, 4, 8400);

    // csharpier-ignore
    public static readonly IReadOnlyList<ChestKind> All =
    [
        Basic1, Basic2, Basic3, Basic4, Epic1, Epic2, Epic3, Epic4, Legendary2, Legendary3, Legendary4,
    ];

    public string Name => $"{Tier}{Number}";
    public string PanelText => $"YOU FOUND A {Tier.ToString().ToUpperInvariant()} CHEST AND WON {Amount}$";
}
