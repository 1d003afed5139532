namespace Game.Startup.Notifications;

/// <summary>For the platform on which the game has no notifications: scheduling one is a fault.</summary>
public sealed class iOSGameGameNotificationHandler : EditorGameNotificationHandler
{
    public override string ScheduleNotification(
        string channelId, string group, string title, string body, DateTime time, bool repeats) =>
        throw new NotSupportedException("not found");
}
