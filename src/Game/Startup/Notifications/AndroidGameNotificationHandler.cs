/*
 * Registers the game's channels, asks for the permission to notify, and passes scheduling and
 * cancelling on to the engine's local notification service. The constructor registers the
 * channels, Init then subscribes to arrivals, and Release ends that subscription, so each Init
 * needs its Release. The service's numeric ids travel through the rest of the game as text.
 */
using System.Globalization;
using Engine.Services;

namespace Game.Startup.Notifications;

/// <summary>Hands notifications to the host's service.</summary>
public sealed class AndroidGameNotificationHandler : IGameNotification
{
    public const string Permission = "android.permission.POST_NOTIFICATIONS";

    static readonly TimeSpan RepeatInterval = TimeSpan.FromDays(1);

    readonly LocalNotifications service = LocalNotifications.Current;

    public AndroidGameNotificationHandler(IEnumerable<NotificationChannel> channels)
    {
        foreach (var channel in channels)
            service.RegisterChannel(channel);
    }

    public void Init()
    {
        if (!Permissions.IsGranted(Permission))
            Permissions.Request(Permission);
        service.Received += OnNotificationReceived;
    }

    public string ScheduleNotification(string channelId, string group, string title, string body, DateTime time, bool repeats)
    {
        // Only a time marked as universal is converted: on a clock two hours ahead, 12:00
        // universal becomes 14:00. Local and unspecified times pass unchanged.
        var fireTime = time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, Time.Clock.LocalTimeZone) : time;
        var notification = new LocalNotification(title, body, fireTime, group, repeats ? RepeatInterval : null);
        return service.Schedule(notification, channelId).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Expects the text that ScheduleNotification returned; an empty or non-numeric id makes
    /// int.Parse throw.
    /// </summary>
    public void RemoveScheduledNotification(string id) => service.Cancel(int.Parse(id, CultureInfo.InvariantCulture));

    public void RemoveAllScheduledNotifications() => service.CancelAll();

    public void Release() => service.Received -= OnNotificationReceived;

    static void OnNotificationReceived(int id) => Log.Info($"OnOnNotificationReceived: {id}");
}
