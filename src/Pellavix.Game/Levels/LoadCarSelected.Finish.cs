/*
 * Ends a career level in two stages: FinishLevel settles the clock, the unlock and the pay at
 * once, then the FinishLvl routine holds the closing shot and brings up the finish panel some five
 * seconds later. The finish volume calls DoubleLvl straight after FinishLevel, adding a button
 * that leads through a rewarded advert to a second payment.
 */
using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Levels;

// The finish of a career level, and its reward.
public sealed partial class LoadCarSelected
{
    public required AudioSource ChestSound;

    private Money Wallet => Object.Get<Money>();
    private SceneObject FinishPoint => Scene.GetTagged(Tags.FinishPoint);
    private ParticleEmitter Confetti1 => Scene.GetTagged(Tags.Confetti1Lvl).Get<ParticleEmitter>();
    private ParticleEmitter Confetti2 => Scene.GetTagged(Tags.Confetti2Lvl).Get<ParticleEmitter>();

    public void FinishLevel(int level)
    {
        if (level != LevelNumbers.FirstCareer)
            ChestSound.Play();
        StopClock();
        // The routine took its waiting time when it started, so StopClock alone would not keep it
        // from showing the time-out panel later.
        timeOut?.Cancel();
        // After a late finish, these would stand in front of the celebration.
        Panels.TimeExpiredPanel.Hide();
        Panels.CarScreenBackground.Hide();
        arrowobj?.Destroy();
        if (level == LevelNumbers.LastCareer)
            Panels.BackToMenuButton.Show();
        else
        {
            Offer(Panels.NextLevelButton, () => Next(level + 1));
            // Saved at once, so the next level stays open even if the player leaves without
            // pressing its button.
            Store.SetInt(Keys.LevelUnlocked(level + 1), 1);
        }
        Wallet.Level1Cash();
        Celebrate(Money.LevelReward);
        Start(FinishLvl());
    }

    public void DoubleLvl() => Offer(Panels.DoubleRewardBut, DblLevel);

    public void DblLevel() => Run.ShowRewardedAd(Adverts.RewardedVideo, dbllvl);

    private static void Offer(Button button, Action click)
    {
        button.Clicked += click;
        button.Object.Show();
    }

    private void dbllvl()
    {
        // FinishLevel has already paid once, so one more payment makes up the doubled sum shown.
        Wallet.Level1Cash();
        Panels.DoubleRewardBut.Object.Hide();
        ShowReward(2 * Money.LevelReward);
    }

    private void ShowReward(int amount) => Panels.RewardText.Text = $"{amount}$";

    private void Celebrate(int reward)
    {
        Confetti1.Play();
        Confetti2.Play();
        FinishPoint.Hide();
        UI.Hide();
        ShowReward(reward);
    }

    private IEnumerable<Wait> FinishLvl()
    {
        Dovrin_Cam.Hide();
        FinishCam!.Show();
        yield return Wait.Seconds(0.1f);
        // The car rolls on for 0.1 seconds in the finish camera's view before it is held.
        theCar.rigid.Freeze();
        yield return Wait.Seconds(5);
        UI.Show();
        Panels.FinishPanel.Show();
        Panels.CarScreenBackground.Show();
    }
}
