using System.Text.Json;

namespace Engine.Services;

public sealed class NotificationChannel(string id, string name, string description)
{
    public string Id => id;

    public string Name => name;

    public string Description => description;
}

/// <summary>A reminder. Its fire time is on the device's local clock.</summary>
public sealed class LocalNotification(string title, string body, DateTime fireTime, string group = "", TimeSpan? repeat = null)
{
    public string Title => title;

    public string Body => body;

    public DateTime FireTime => fireTime;

    public string Group => group;

    public TimeSpan? Repeat => repeat;
}

/// <summary>
/// Reminders that the host shows when their time comes. The schedule outlives a launch; what falls due while the game
/// is closed is skipped.
/// </summary>
public sealed class LocalNotifications
{
    const string ScheduleKey = "notifications.schedule";
    const string LastIdKey = "notifications.lastId";

    static readonly PerLaunch OfApp = new();

    // Only asked whether a channel is there, by a dictionary that the rest of the game shares.
    readonly Dictionary<string, object> channels = [];
    // Reminders by id, as objects (see ServicesJson.ReadSchedule).
    readonly Dictionary<int, object> schedule = Load();
    DateTime nextDue;

    LocalNotifications()
    {
        MoveOn(Time.LocalNow);
        App.Current.EveryFrame(FramePhase.Input, ShowDue);
        App.Current.EveryFrame(FramePhase.Paused, ShowDue);
    }

    /// <summary>A notification was shown; the argument is its id.</summary>
    public event Action<int>? Received;

    /// <summary>The service, which starts on first use.</summary>
    public static LocalNotifications Current => (LocalNotifications)(OfApp.Value ??= new LocalNotifications());

    /// <summary>The reminders as they stand, in a copy.</summary>
    public LocalNotification[] Scheduled
    {
        get
        {
            var all = new LocalNotification[schedule.Count];
            var next = 0;
            foreach (var reminder in schedule.Values)
                all[next++] = (LocalNotification)reminder;
            return all;
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>Returns the notification's id. A repeating one whose time has passed waits for its next turn.</summary>
    public int Schedule(LocalNotification notification, string channelId)
    {
        if (!channels.ContainsKey(channelId))
            throw new ArgumentException($"There is no notification channel {channelId}.", nameof(channelId));

        var id = Preferences.GetInt(LastIdKey) + 1;
        Preferences.SetInt(LastIdKey, id);
        schedule[id] = NextTurn(notification, Time.LocalNow) ?? notification;
        Save();
        return id;
    }

    public void Cancel(int id)
    {
        schedule.Remove(id);
        Save();
    }

    public void CancelAll()
    {
        schedule.Clear();
        Save();
    }

    static Dictionary<int, object> Load()
    {
        try
        {
            return ServicesJson.ReadSchedule(Preferences.GetString(ScheduleKey, "{}")) ?? [];
        }
        catch (JsonException damage)
        {
            Log.Warning($"The notification schedule could not be read: {damage.Message}");
            return [];
        }
    }

    /// <summary>The notification at its first time after now, or null when it has none.</summary>
    static LocalNotification? NextTurn(LocalNotification notification, DateTime now)
    {
        if (notification.FireTime > now)
            return notification;
        if (notification.Repeat is not { Ticks: > 0 } interval)
            return null;

        var turns = (now - notification.FireTime).Ticks / interval.Ticks + 1;
        return new(notification.Title, notification.Body, notification.FireTime + interval * turns, notification.Group, notification.Repeat);
    }

    void ShowDue()
    {
        var now = Time.LocalNow;
        if (now < nextDue)
            return;

        var before = Copy();
        MoveOn(now);
        foreach (var (id, held) in before)
        {
            var notification = (LocalNotification)held;
            if (notification.FireTime > now)
                continue;
            App.Current.Host.Notify(notification.Title, notification.Body);
            Log.Guard(Received, id);
        }
    }

    /// <summary>The schedule as it stands, to walk while it changes. A loop of its own spares the generic code of the query
    /// library over the schedule's pairs, which are structs.</summary>
    KeyValuePair<int, object>[] Copy()
    {
        var copy = new KeyValuePair<int, object>[schedule.Count];
        var next = 0;
        foreach (var entry in schedule)
            copy[next++] = entry;
        return copy;
    }

    /// <summary>Moves each reminder on to its next turn. The schedule is written again only when that changed it.</summary>
    void MoveOn(DateTime now)
    {
        var moved = false;
        foreach (var (id, held) in Copy())
        {
            var notification = (LocalNotification)held;
            var next = NextTurn(notification, now);
            if (ReferenceEquals(next, notification))
                continue;
            moved = true;
            if (next is not null)
                schedule[id] = next;
            else
                schedule.Remove(id);
        }

        if (moved)
            Save();
        else
            FindNextDue();
    }

    void Save()
    {
        FindNextDue();
        Preferences.SetString(ScheduleKey, ServicesJson.WriteSchedule(schedule));
    }

    void FindNextDue()
    {
        nextDue = DateTime.MaxValue;
        foreach (LocalNotification notification in schedule.Values)
        {
            if (notification.FireTime < nextDue)
                nextDue = notification.FireTime;
        }
    }
}
