/*
 * Runs countdown timers, the server clock and the two counting widgets on a stage whose time moves
 * just when a test steps it. Start arms a timer on the shared record and sends its reports to
 * Heard, and Tick advances whole seconds, so the sequence in Heard shows what each second did. The
 * timers live in TimerScheduleHandler, where registering and dropping take effect around a tick.
 */
using Engine.Widgets;
using Game.Framework.Timers;

namespace Game.Tests.Framework;

public sealed class TimerTests : FrameworkFixture
{
    readonly Countdown record = new();

    [Fact]
    public void A_countdown_reports_each_second_completes_once_and_can_be_armed_again()
    {
        Start(2);
        // What is read before the first tick (a price, a clock) must not exceed what was given.
        Assert.Equal(2, record.UpdateTime);
        Tick(6);
        // Setting the record is enough to arm the timer again, with no new Register or Start. The
        // first run used three of the six ticks, and the others added nothing.
        record.UpdateTime = 1;
        Tick(2);

        Assert.Equal(["2", "1", "0", "done", "0", "done"], Heard);
    }

    [Fact]
    public void A_timer_registered_twice_ticks_once_and_an_unregistered_one_registered_again_is_still_dropped_at_the_tick()
    {
        var trigger = Start(5);
        TimerScheduleHandler.Instance.Register(trigger);
        Tick(2);
        TimerScheduleHandler.Instance.Unregister(trigger);
        // The pending removal wins over this registration: the next two ticks report nothing, and
        // the value stays at 4 until the timer is registered after the drop.
        TimerScheduleHandler.Instance.Register(trigger);
        trigger.Start();
        Tick(2);
        Assert.Equal(["5", "4"], Heard);

        // Once dropped, it may be registered anew.
        TimerScheduleHandler.Instance.Register(trigger);
        Tick(1);
        Assert.Equal(["5", "4", "4"], Heard);
    }

    /// <summary>
    /// After one tick at 120, 100 seconds away and one more second leave 19; counting the pause
    /// twice would run past the end. An absence of 300 seconds outlasts the timer, which then
    /// reports "done" without a "0" before it.
    /// </summary>
    [Theory]
    [InlineData(100, "19")]
    [InlineData(300, "done")]
    public void Time_in_the_background_counts_once(int seconds, string next)
    {
        Start(120);
        Tick(1);

        Stage.App.SetPaused(true);
        Stage.Step(seconds, 1);
        Stage.App.SetPaused(false);
        Tick(1);

        Assert.Equal(["120", next], Heard);
    }

    [Fact]
    public void A_timer_may_unregister_itself_and_start_another_in_its_tick()
    {
        var first = Start(50);
        // Start subscribed its own handler first, so Heard already holds "50" when this one runs.
        // That matters, because Start steps the stage while Heard is empty, and here that would be
        // a step within a step.
        first.onTick += (_, _) =>
        {
            TimerScheduleHandler.Instance.Unregister(first);
            Start(9);
        };
        Tick(3);

        Assert.Equal(["50", "9", "8"], Heard);
    }

    /// <summary>
    /// Noon at the server's offset of 8 hours is 04:00 UTC, so all three texts name one moment. Ten
    /// seconds pass after Initialize, which leaves 3600 - 10 = 3590 until one o'clock, while
    /// GetSeconds still gives the login time.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:00:00", -5)]
    [InlineData("2027-03-10 12:00:00", 8)]
    [InlineData("2027-03-10T04:00:00Z", 2)]
    public void The_server_clock_does_not_depend_on_the_device_zone(string loginDate, int deviceOffset)
    {
        Stage.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("device", TimeSpan.FromHours(deviceOffset), null, null);
        var noon = new DateTime(2027, 3, 10, 12, 0, 0);

        GameServerDateTime.Initialize(loginDate, 8);
        GameTimeManager.Instance.SetGameServerDateTime();
        Stage.Step(1, 1);
        Tick(9);

        Assert.Equal(Stage.DefaultStart.ToUnixTimeSeconds(), GameServerDateTime.GetSeconds());
        Assert.Equal(3590, GameServerDateTime.GetRemainingSeconds(noon.AddHours(1)));
        Assert.True(GameServerDateTime.IsItWithinTheTimeLimit(noon, noon));
    }

    /// <summary>
    /// Year, month and day must all match: the same day a year earlier and the midnight that
    /// follows are both refused. Text that is no date gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 23:59:00", true)]
    [InlineData("2026-03-10 12:00:00", false)]
    [InlineData("2027-03-11 00:00:00", false)]
    [InlineData("soon", false)]
    public void Today_is_the_whole_date_of_the_login(string date, bool today)
    {
        GameServerDateTime.Initialize("2027-03-10 12:00:00", 8);
        Assert.Equal(today, GameServerDateTime.IsToday(date));
    }

    [Fact]
    public void A_label_counts_up_to_its_number()
    {
        var label = Stage.Spawn(new Label { Text = "200" });
        Stage.Spawn(new TimescaleComponent { text = label, delay = 1 }).DoReStart();

        // Steps of half a second: two pass in the delay, the third is halfway at 100, and the
        // fourth reaches the 200 that the label held at the start.
        Assert.Equal(["0", "0", "100", "200", "200"], Enumerable.Range(0, 5).Select(_ =>
        {
            Stage.Step(1, .5f);
            return label.Text;
        }));
    }

    [Fact]
    public void A_fraction_grows_after_its_delay_and_a_second_run_ends_at_once()
    {
        // Half a second is a quarter of the duration of 2, hence steps of .25. The eight steps
        // last 4 seconds, longer than delay and duration together, and nothing is reported after
        // 1.
        Assert.Equal([0, .25f, .5f, .75f, 1], Run(total: 50, out var timescale));
        Assert.False(timescale.Active);

        // The time that has run is kept.
        var again = new List<float>();
        timescale.onUpdate = again.Add;
        timescale.DoReStart(80);
        Stage.Step(2, .5f);
        Assert.Equal([1f], again);

        Assert.Equal([1f], Run(total: 0, out _));

        List<float> Run(float total, out Timescale timescale)
        {
            var reported = new List<float>();
            timescale = Stage.Spawn(new Timescale { delay = 1, duration = 2, onUpdate = reported.Add });
            timescale.DoReStart(total);
            Stage.Step(8, .5f);
            return reported;
        }
    }

    /// <summary>
    /// Overwrites the record that all timers of a test share, so an earlier timer sees the new
    /// value too. The step before Register lets a second pass on the first call, and the first
    /// report must still be the full number.
    /// </summary>
    TimerTrigger Start(int seconds)
    {
        record.UpdateTime = seconds;
        var trigger = new TimerTrigger(record, TimerTrigger.EType.Decrease);
        trigger.onTick += (_, left) => Heard.Add($"{left}");
        trigger.onCompleted += _ => Heard.Add("done");
        if (Heard.Count == 0)
            Stage.Step(1, 1);
        TimerScheduleHandler.Instance.Register(trigger);
        trigger.Start();
        return trigger;
    }

    void Tick(int times) => Stage.Step(times, 1);

    sealed class Countdown : ITimerTrigger
    {
        public double UpdateTime { get; set; }
        public int Id { get; set; }
    }
}
