namespace Game.Startup.Notifications;

/// <summary>A platform's local notifications.</summary>
public interface IGameNotification
{
    void Init();

    /// <summary>Returns the platform's id. A time that is not marked as universal is on the device's clock.</summary>
    string ScheduleNotification(string channelId, string group, string title, string body, DateTime time, bool repeats);

    void RemoveScheduledNotification(string id);

    void RemoveAllScheduledNotifications();

    void Release();
}
