using Pellavix.Game.Core;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy.Offers;

/// <summary>Schedules the reminder of the daily bonus, once for a profile.</summary>
public sealed class Notifications : Component
{
    public const string GiftIcon = "icon_1";

    private static readonly NotificationChannel Channel = new("notif1", "Pellavix", "Notification", Importance.High);
    private static readonly TimeSpan Delay = TimeSpan.FromHours(24);

    protected override void FirstRun()
    {
        if (Store.GetInt(Keys.Notif) != 0)
            return;
        var service = Run.Services.Get<NotificationService>();
        var fireTime = Run.Calendar.GetLocalNow() + Delay;
        service.RegisterChannel(Channel);
        service.Schedule(new Notification("Your daily bonus is here!", "Play now!", GiftIcon, fireTime), Channel.Id);
        // In the same frame, so that the two are saved together however soon the scene is left.
        Store.SetInt(Keys.Notif, 1);
    }
}
