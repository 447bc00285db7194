/*
 * Runs the wallet's side of taking a chest. Chest pays at once, opens the panel and shows the
 * button for that kind; DoubleCrate offers the same amount again for a rewarded advert, with dbl
 * as the callback that pays. Chests has to be set before the panel is touched.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Economy.Collectibles;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy;

// What a chest pays, and the panel that offers to pay it again.
public sealed partial class Money
{
    private const float ConfettiSeconds = 4;

    /// <summary>Only the driving scene has one.</summary>
    public ChestRewardPanel? Chests;

    /// <summary>The offers to double earlier chests stay open until the panel is closed.</summary>
    public void Chest(ChestKind kind)
    {
        Chests!.ChestPanel.Show();
        Chests.ChestCash.Text = kind.PanelText;
        Add(kind.Amount);
        Chests.Double[kind].Show();
        // Leaves one tier's picture up: an Epic chest hides those of Basic and Legendary.
        foreach (var (tier, images) in Chests.ChestImgs)
            images.IsHidden = tier != kind.Tier;
        Start(Confetti());
    }

    public void DoubleCrate(ChestKind kind) => Run.ShowRewardedAd(Adverts.RewardedVideo, () => dbl(kind));

    public void ChestClose()
    {
        CloseChestPanel();
        foreach (var images in Chests!.ChestImgs.Values)
            images.Hide();
    }

    /// <summary>
    /// Leaves the tier pictures as they are, whereas ChestClose hides them too.
    /// </summary>
    public void CloseChestPanel()
    {
        Chests!.ChestPanel.Hide();
        foreach (var button in Chests.Double.Values)
            button.Hide();
    }

    private void dbl(ChestKind kind)
    {
        Chests!.ChestPanel.Hide();
        // Ends the offer for this kind alone; the buttons of other kinds stay as they were.
        Chests.Double[kind].Hide();
        Add(kind.Amount);
    }

    private IEnumerable<Wait> Confetti()
    {
        var Confetti1 = Scene.GetTagged(Tags.Confetti1).Get<ParticleEmitter>();
        var Confetti2 = Scene.GetTagged(Tags.Confetti2).Get<ParticleEmitter>();
        Confetti1.Play();
        Confetti2.Play();
        yield return Wait.Seconds(ConfettiSeconds);
        Confetti1.Stop();
        Confetti2.Stop();
    }
}
