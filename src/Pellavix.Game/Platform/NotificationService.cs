using System.Text.Json;
using Microsoft.Extensions.Logging;
using Pellavix.Game.Core;

namespace Pellavix.Game.Platform;

public enum Importance
{
    Normal,
    High,
}

public sealed record NotificationChannel(string Id, string Title, string Description, Importance Importance);

public sealed record Notification(string Title, string Text, string LargeIcon, DateTimeOffset FireTime);

public sealed record ScheduledNotification(Notification Notification, NotificationChannel Channel);

/// <summary>
/// Keeps one notification in the saved state until it is due and the game is there to show it. Nothing is installed
/// in the system, so nothing appears while the game is closed.
/// </summary>
public sealed class NotificationService(GameRun run)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Dictionary<string, NotificationChannel> channels = [];

    public ScheduledNotification? Pending { get; private set; } = Load(run);

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>Takes the place of any that is still pending.</summary>
    public void Schedule(Notification notification, string channelId) =>
        Keep(new ScheduledNotification(notification, channels[channelId]));

    /// <summary>Hands the notification over, once, when its time has come.</summary>
    public ScheduledNotification? TakeDue()
    {
        if (Pending is not { } due || run.Calendar.GetUtcNow() < due.Notification.FireTime)
            return null;
        Keep(null);
        return due;
    }

    private void Keep(ScheduledNotification? scheduled)
    {
        Pending = scheduled;
        run.Store.SetString(Keys.PendingNotification, JsonSerializer.Serialize(scheduled, Format));
    }

    private static ScheduledNotification? Load(GameRun run)
    {
        try
        {
            var saved = run.Store.GetString(Keys.PendingNotification, absent: "null");
            return JsonSerializer.Deserialize<ScheduledNotification>(saved, Format);
        }
        catch (JsonException error)
        {
            run.Log.LogWarning("The saved notification is damaged: {Reason}", error.Message);
            return null;
        }
    }
}
