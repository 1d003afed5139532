using System.Globalization;
using Engine.Services;

namespace Game.Startup.Notifications;

/// <summary>Hands notifications to the host's service, which is the same on every platform.</summary>
public sealed class GameNotificationMgr : Component
{
    static readonly TimeSpan RepeatInterval = TimeSpan.FromDays(1);

    LocalNotifications? service;

    LocalNotifications Service => service ?? throw new InvalidOperationException("No channel has been created yet.");

    public void Create(IEnumerable<NotificationChannel> channels)
    {
        service = LocalNotifications.Current;
        foreach (var channel in channels)
            service.RegisterChannel(channel);
        service.Received += OnNotificationReceived;
    }

    /// <summary>Returns the platform's id. A time that is not marked as universal is on the device's clock.</summary>
    public string ScheduleNotification(string channelId, string group, string title, string body, DateTime time, bool repeats)
    {
        var fireTime = time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, Time.Clock.LocalTimeZone) : time;
        var notification = new LocalNotification(title, body, fireTime, group, repeats ? RepeatInterval : null);
        return Service.Schedule(notification, channelId).ToString(CultureInfo.InvariantCulture);
    }

    public void RemoveScheduledNotification(string id) => Service.Cancel(int.Parse(id, CultureInfo.InvariantCulture));

    public void RemoveAllScheduledNotifications() => Service.CancelAll();

    protected override void OnDestroy() => service?.Received -= OnNotificationReceived;

    static void OnNotificationReceived(int id) => Log.Info($"OnOnNotificationReceived: {id}");
}
