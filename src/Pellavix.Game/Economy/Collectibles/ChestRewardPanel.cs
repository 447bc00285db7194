using Pellavix.Engine.Ui;

namespace Pellavix.Game.Economy.Collectibles;

/// <summary>What the wallet shows when a chest is taken.</summary>
/// <param name="Double">The button of each kind that pays it again.</param>
/// <param name="ChestImgs">The picture of each tier.</param>
public sealed record ChestRewardPanel(
    SceneObject ChestPanel,
    Label ChestCash,
    IReadOnlyDictionary<ChestKind, SceneObject> Double,
    IReadOnlyDictionary<ChestTier, SceneObject> ChestImgs
);
