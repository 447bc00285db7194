/*
 * Follows the daily reminder from the visit that schedules it to the toast that shows it. The
 * store and the clock in a shared Setup carry it from one launch to the next.
 */
using Pellavix.Game.Platform;

namespace Pellavix.Tests.Game.Economy.Offers;

public class NotificationsTests
{
    [Fact]
    public void TheReminderIsScheduledOnceAndShownOnceAtTheFirstLaunchAfterADay()
    {
        var setup = MenuPlay.With();
        // No visit lasts longer than a frame.
        int[] hoursLater = [0, 23, 1, 0, 48];
        // The clock stands at 0, 23, 24, 24 and 72 hours. The toast comes at 24, and its absence
        // at 72 shows that no second reminder was scheduled.
        Assert.Equal([null, null, "Your daily bonus is here!", null, null], hoursLater.Select(ToastAfter).ToList());

        string? ToastAfter(int hours)
        {
            setup.Calendar.Advance(TimeSpan.FromHours(hours));
            using var player = Player.Launch(setup);
            return player.Sees("Toast") ? player.Reads("ToastTitle") : null;
        }
    }

    [Fact]
    public void AReminderThatFallsDueOnTheRoadComesAndGoesWithoutTakingTheKeys()
    {
        var setup = MenuPlay.With();
        // This short visit to the menu schedules the reminder that falls due in the drive.
        Player.Launch(setup).Dispose();
        using var player = Player.LaunchDriving(setup: setup with { Scenes = null });
        setup.Calendar.Advance(TimeSpan.FromHours(24));
        player.Step(2);
        // The toast shows while there is no top panel, so it takes no focus.
        Assert.Equal(("Play now!", null), (player.Reads("ToastText"), player.Scene.Ui.TopPanel));
        player.WaitUntil(() => !player.Sees("Toast"));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{}")]
    [InlineData("""{"Notification":null,"Channel":null}""")]
    public void ADamagedReminderIsDropped(string saved)
    {
        // The first text is broken JSON, while the other two parse but hold nothing to show.
        var setup = MenuPlay.With(("notif", 1));
        setup.Store.SetString("pendingnotification", saved);
        using var player = Player.Launch(setup);
        Assert.Null(player.Run.Services.Get<NotificationService>().Pending);
    }
}
