using Engine.Services;
using Game.Framework.Saves;

namespace Game.Startup.Notifications;

/// <summary>The game's way to local notifications. While the player's switch is off it neither schedules nor cancels.</summary>
public sealed class GameNotificationBridge : ComponentSingleton<GameNotificationBridge>
{
    public required GameNotificationMgr manager;

    public enum EChannel
    {
        System = 0,
        News = 1,
    }

    public enum EGroup
    {
        Group1 = 0,
        Group2 = 1,
    }

    static bool IsSwitchedOn => SaveManager.Instance.GetSaveData<SVGameSetting>().Notification;

    public static Node Build()
    {
        var manager = new GameNotificationMgr();
        return new Node("GameNotification").With(manager).With(new GameNotificationBridge { manager = manager });
    }

    /// <summary>Makes a channel of each kind, in the order of their numbers.</summary>
    public override void Init() => manager.Create(new[] { ChannelOf(EChannel.System), ChannelOf(EChannel.News) });

    public void ScheduleNotification(string group, string title, string body, DateTime time, bool repeats)
    {
        if (IsSwitchedOn)
            manager.ScheduleNotification(IdOf(EChannel.System), group, title, body, time, repeats);
    }

    /// <summary>Takes the id that the platform gave the notification.</summary>
    public void RemoveScheduledNotification(string notificationId)
    {
        if (IsSwitchedOn)
            manager.RemoveScheduledNotification(notificationId);
    }

    public void RemoveAllScheduledNotifications()
    {
        if (IsSwitchedOn)
            manager.RemoveAllScheduledNotifications();
    }

    static string IdOf(EChannel channel) => channel.ToString("D");

    static NotificationChannel ChannelOf(EChannel channel) => new(IdOf(channel), $"{channel}", $"{channel}");
}
