namespace Game.Startup.Notifications;

/// <summary>For development runs: it takes every notification and shows none.</summary>
public class EditorGameNotificationHandler : IGameNotification
{
    public void Init()
    {
    }

    public virtual string ScheduleNotification(
        string channelId, string group, string title, string body, DateTime time, bool repeats) => "";

    public void RemoveScheduledNotification(string id)
    {
    }

    public void RemoveAllScheduledNotifications()
    {
    }

    public void Release()
    {
    }
}
