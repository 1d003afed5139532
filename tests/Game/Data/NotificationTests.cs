/*
 * Checks which local notifications the controller schedules from notification_def and when they
 * fire. The stage field loads five rows, and the constructor then sets the device's time zone and
 * adds the configuration, the saves and the notification bridge. Tests register or clear through
 * the controller and read the pending list from LocalNotifications; the countdown test also steps
 * time to see the message delivered by the host.
 */
using Engine.Services;
using Game.Data;
using Game.Data.Queries.Notifications;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Startup.Notifications;
using static Game.Startup.Notifications.GameNotificationBridge.EGroup;

namespace Game.Tests.Data;

/// <summary>The device is ten hours behind universal time, so its evening of 9 March is already 10 March there.</summary>
public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// These are row ids. The kind of schedule comes from the row's days value: -2 for a single
    /// countdown, -1 for a daily repeat, and a positive number for that many days.
    /// </summary>
    const int Once = 1;
    const int Daily = 2;
    const int ThreeDays = 3;
    const int SwitchedOff = 4;
    const int Expired = 5;

    readonly Stage stage = TestTables.Blank()
        .With("notification_def",
            Row(Once, days: -2),
            Row(Daily, days: -1),
            Row(ThreeDays, days: 3),
            Row(SwitchedOff, days: -1, active: 2),
            Row(Expired, days: -1, end: "2020-01-01"))
        .Start();

    public NotificationTests()
    {
        stage.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Island", TimeSpan.FromHours(-10), null, null);
        stage.Spawn(new GameConfig());
        stage.Spawn(new SaveManager());
        stage.Add(GameNotificationBridge.Build());
    }

    static NotificationController Controller => FileManager.Instance.GetDataController<NotificationController>();

    static IEnumerable<LocalNotification> Scheduled => LocalNotifications.Current.Scheduled;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// 240 seconds is still too short, while 241 is accepted in the next test. The other cases use
    /// 600 so that only the row can be the cause: switched off, past its end date, or, for 99,
    /// absent.
    /// </summary>
    [Theory]
    [InlineData(Once, 240)]
    [InlineData(SwitchedOff, 600)]
    [InlineData(Expired, 600)]
    [InlineData(99, 600)]
    public void A_short_countdown_or_a_row_that_is_not_running_schedules_nothing(int id, int seconds)
    {
        Controller.Register(Group1, id, seconds);

        Assert.Empty(Scheduled);
    }

    [Fact]
    public void A_countdown_ends_in_one_notification()
    {
        Controller.RegisterReplaceMessage(Group2, Once, "5", seconds: 241);

        // Nothing may arrive one second early. The additional step after the last second gives the
        // delivery a frame to happen. The "5" replaces the mark in both the title and the text.
        stage.Step(seconds: 240);
        Assert.Empty(stage.Host.Notifications);
        stage.Step(seconds: 1).Step();
        Assert.Equal([("Train 5", "Back at platform 5")], stage.Host.Notifications);
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void Daily_rows_repeat_at_their_local_hour()
    {
        Controller.RunRepeat();

        // Of the three rows with days -1, only Daily is both switched on and within its dates, and
        // the other kinds are not started by RunRepeat.
        var daily = Assert.Single(Scheduled);
        Assert.Equal((new DateTime(2027, 3, 9, 20, 30, 0), TimeSpan.FromDays(1)), (daily.FireTime, daily.Repeat));
    }

    [Fact]
    public void A_run_of_days_fires_once_on_each_local_day_from_tomorrow()
    {
        Controller.Register(Group1, ThreeDays, 600);

        // Range starts at 10 and counts 3, giving 10, 11 and 12 March. The row's own 20:30 sets
        // the time, not the 600 seconds passed in, and the run is three separate notifications
        // without a repeat.
        var evenings = Enumerable.Range(10, 3).Select(day => new DateTime(2027, 3, day, 20, 30, 0));
        Assert.Equal(evenings, Scheduled.Select(notification => notification.FireTime));
        Assert.All(Scheduled, notification => Assert.Null(notification.Repeat));
    }

    [Fact]
    public void The_players_switch_blocks_scheduling_and_clearing()
    {
        var settings = SaveManager.Instance.GetSaveData<SVGameSetting>();
        Controller.Register(Group1, Once, 600);

        settings.Notification = false;
        Controller.Register(Group1, Once, 900);
        Controller.Clear();
        // The one left is from the first registration: with the switch off, the second adds
        // nothing and Clear removes nothing.
        Assert.Single(Scheduled);

        settings.Notification = true;
        Controller.Clear();
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// The property names become the column names, and id, days and active take theirs from the
    /// parameters, so renaming a parameter would rename its column.
    /// </summary>
    static object Row(int id, int days, int active = 1, string end = "2099-01-01") => new
    {
        id,
        days,
        active,
        hours = 20,
        minutes = 30,
        title_en = "Train /@/",
        desc_str_en = "Back at platform /@/",
        start_date = "2019-01-01",
        end_date = end,
    };
}
