/*
 * Keeps one platform handler and forwards scheduling and cancelling to it. Create has to come
 * first: it makes the handler with the channels and initialises it, and until then the Handler
 * property throws. Destroying the component releases the handler.
 */
using Engine.Services;

namespace Game.Startup.Notifications;

/// <summary>Owns the platform's notification handler.</summary>
public sealed class GameNotificationMgr : Component
{
    IGameNotification? handler;

    IGameNotification Handler => handler ?? throw new InvalidOperationException("No channel has been created yet.");

    public void Create(IEnumerable<NotificationChannel> channels)
    {
        handler = new AndroidGameNotificationHandler(channels);
        handler.Init();
    }

    /// <inheritdoc cref="IGameNotification.ScheduleNotification"/>
    public string ScheduleNotification(string channelId, string group, string title, string body, DateTime time, bool repeats) =>
        Handler.ScheduleNotification(channelId, group, title, body, time, repeats);

    public void RemoveScheduledNotification(string id) => Handler.RemoveScheduledNotification(id);

    public void RemoveAllScheduledNotifications() => Handler.RemoveAllScheduledNotifications();

    /// <summary>
    /// Reads the field and not the property, so that destruction before Create does nothing instead
    /// of throwing.
    /// </summary>
    protected override void OnDestroy() => handler?.Release();
}
