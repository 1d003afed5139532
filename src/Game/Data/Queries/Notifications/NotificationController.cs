/*
 * Schedules local notifications through GameNotificationBridge from table rows. Both public ways
 * to register differ only in how they fill the text and meet in the private Register, which asks
 * Active whether the row may fire, then GetState for its kind, and hands a Message to the handler
 * for that kind. RunRepeat sends the daily rows down the same path. The caller's seconds set the
 * firing time only for one-time rows; for the others they only have to pass Active.
 */
using Engine.Behaviours;
using Game.Data.Notifications;
using Game.Framework.Configuration;
using Game.Startup.Notifications;

namespace Game.Data.Queries.Notifications;

/// <summary>Turns rows of the notification table into local notifications. It keeps no record of what it has scheduled.</summary>
[Controller(EController.NotificationController)]
public sealed class NotificationController : DataController<NotificationObject>
{
    /// <summary>Daily rows have no countdown; this one only has to be long enough to be allowed.</summary>
    const int DailySeconds = 3000;

    public enum EState
    {
        OneTime = 0,
        Repeat = 1,
        Duration = 2,
    }

    static GameNotificationBridge Bridge => GameNotificationBridge.Instance;

    public void Register(GameNotificationBridge.EGroup group, int notificationId, int seconds) =>
        Register(group, notificationId, seconds, text => text);

    /// <summary>As <c>Register</c>, with the text put in the placeholder of the title and of the body.</summary>
    public void RegisterReplaceMessage(GameNotificationBridge.EGroup group, int notificationId, string replaceStr, int seconds) =>
        Register(group, notificationId, seconds, text => BBCodeConverter.ReplaceText(text, replaceStr));

    /// <summary>Whether the row may fire at all, and the countdown is long enough to be worth a reminder.</summary>
    public bool Active(int notificationId, int seconds)
    {
        if (!Table.Dict.TryGetValue(notificationId, out var def))
        {
            Log.Info($"No notification row for notificationId:{notificationId}");
            return false;
        }

        // With 10 allowed minutes this is 9 * 60 = 540, and as the test below is strict, 541
        // seconds pass and 540 do not.
        var shortest = (GameConfig.Instance.notificationAllowedMinutes - 1) * TimeUtils.SecondOfMinute;
        return def.Active && def.Schedule.IsActive() && seconds > shortest;
    }

    public EState GetState(int notificationId)
    {
        var def = Table.Get(notificationId);
        // Tested first, so a row that counts as both repeating and lasting some days is treated as
        // repeating.
        if (def.IsRepeat())
            return EState.Repeat;
        return def.IsDurationDays() ? EState.Duration : EState.OneTime;
    }

    /// <summary>Registers every daily row.</summary>
    public void RunRepeat()
    {
        // Each row still has to pass Active, so one that is switched off or outside its schedule
        // is not registered.
        foreach (var def in Table.Rows.Where(def => def.IsRepeat()))
            Register(GameNotificationBridge.EGroup.Group1, def.Id, DailySeconds);
    }

    /// <summary>
    /// Drops everything scheduled through the bridge, not only the daily rows, so RunRepeat alone
    /// does not bring back one-time and multi-day reminders.
    /// </summary>
    public void Clear() => Bridge.RemoveAllScheduledNotifications();

    void Register(GameNotificationBridge.EGroup group, int notificationId, int seconds, Func<string, string> fill)
    {
        // Also stops an unknown id, which Active logs and refuses, before Table.Get looks it up.
        if (!Active(notificationId, seconds))
            return;

        var def = Table.Get(notificationId);
        var message = new Message(group.ToString(), fill(def.Title), fill(def.DescStr));
        switch (GetState(notificationId))
        {
            case EState.OneTime:
                OnRunOneTime(message, seconds);
                break;
            case EState.Repeat:
                OnRunRepeat(def, message);
                break;
            case EState.Duration:
                OnRunDurationDays(def, message);
                break;
        }
    }

    static void OnRunOneTime(Message message, int seconds)
    {
        var time = TimeUtils.ConvertExpiredSecondsToLocalDateTime(seconds);
        Log.Info($"group {message.Group}, title {message.Title}, body {message.Body}, expiredDate {time}");
        message.Schedule(time, repeats: false);
    }

    static void OnRunRepeat(NotificationDef def, Message message)
    {
        var local = TimeOn(def, daysAhead: 0);
        var time = new DateTimeOffset(local, Time.Clock.LocalTimeZone.GetUtcOffset(local)).UtcDateTime;
        LogRegistered(def, time);
        message.Schedule(time, repeats: true);
    }

    static void OnRunDurationDays(NotificationDef def, Message message)
    {
        // Starts at 1, so the first one fires tomorrow: 3 days give one on each of the next three
        // days and none today; 0 days give none.
        for (var day = 1; day <= def.Days; day++)
        {
            var time = TimeOn(def, day);
            message.Schedule(time, repeats: false);
            LogRegistered(def, time);
        }
    }

    /// <summary>
    /// Counts from local midnight: 1 day ahead with 9 hours and 30 minutes is tomorrow at 9:30.
    /// </summary>
    static DateTime TimeOn(NotificationDef def, int daysAhead) =>
        Time.LocalNow.Date + new TimeSpan(daysAhead, def.Hours, def.Minutes, 0);

    static void LogRegistered(NotificationDef def, DateTime time) => Log.Info($"Notification registered, id {def.Id}, time:{time}: ");

    readonly record struct Message(string Group, string Title, string Body)
    {
        public void Schedule(DateTime time, bool repeats) => Bridge.ScheduleNotification(Group, Title, Body, time, repeats);
    }
}
