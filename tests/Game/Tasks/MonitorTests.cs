/*
 * Feeds task records to a player app and listens to what the monitors report. The tests go up one
 * layer at a time: a single monitor scanned by hand, the provider that refreshes them together,
 * and the manager that scans as stage time passes.
 */
using Game.Tasks.Monitors;
using Game.User.Tasks;

namespace Game.Tests.Tasks;

public sealed class MonitorTests
{
    /// <summary>
    /// State 1 is the one that waits to be claimed; one such task among the others is enough.
    /// </summary>
    [Theory]
    [InlineData("0 2", false)]
    [InlineData("2 1 0", true)]
    public void A_story_task_waiting_to_be_claimed_is_reported_and_others_are_not(string states, bool waiting)
    {
        using var app = new PlayerApp();
        app.Push<PlayerMainTaskRecord>([.. states.Split(' ').Select((state, at) => $"d0={101 + at} c=0 se={state} d1=1")]);
        var heard = new List<(MonitorFactory.EType, bool)>();
        var monitor = MonitorFactory.Create(MonitorFactory.EType.Task)!;
        monitor.OnUpdate += (type, flag) => heard.Add((type, flag));

        monitor.Scan();

        Assert.Equal([(MonitorFactory.EType.Task, waiting)], heard);
    }

    [Fact]
    public void Every_area_but_the_aquarium_reports_once_on_each_scan()
    {
        using var app = new PlayerApp();
        var provider = new MonitorDataProvider();
        var heard = new List<MonitorFactory.EType>();
        provider.OnUpdate = (type, _) => heard.Add(type);
        provider.Init();

        provider.Refresh();

        // Skip(1) drops the lowest enum value, and the reports must come in enum order.
        Assert.Equal(Enum.GetValues<MonitorFactory.EType>().Skip(1), heard);
    }

    [Fact]
    public void The_town_monitor_scans_at_its_interval_once_something_listens()
    {
        using var app = new PlayerApp();
        var manager = app.Stage.Spawn(new MonitorManager { interval = 1 });
        // Two seconds without a listener leave no overdue scan behind: the first half second after
        // subscribing stays silent.
        app.Stage.Run(2);
        var heard = new List<MonitorFactory.EType>();
        manager.StatusChanged += (type, _) => heard.Add(type);

        app.Stage.Run(.5f);
        Assert.Empty(heard);
        app.Stage.Run(.6f);

        Assert.Equal(Enum.GetValues<MonitorFactory.EType>().Skip(1), heard);
    }
}
