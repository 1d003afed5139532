using Game.Framework.Timers;
using Game.Framework.Configuration;

namespace Game.Social.Freighter;

/// <summary>
/// The guild freighter: whether a fleet gathers or is at sea, and how long until it sails or comes home. It counts down
/// once a second and keeps its status texts up to date for the panels.
/// </summary>
public sealed class GuildBoatRecord : ITimerTrigger
{
    public enum EStatus
    {
        None = 0,
        Pending = 1,
        GoToSea = 2,
    }

    static readonly TextId InPort = new(527);
    static readonly TextId Gathering = new(529);
    static readonly TextId AtSea = new(530);

    readonly Dictionary<EStatus, Action<int>> actions;

    public GuildBoatRecord()
    {
        actions = new()
        {
            [EStatus.None] = seconds => (Message, ShowTimer, Timer) = (InPort, false, seconds),
            [EStatus.Pending] = seconds => (Message, ShowTimer, Timer) = (Gathering, true, seconds - SailingSeconds),
            [EStatus.GoToSea] = seconds => (Message, ShowTimer, Timer) = (AtSea, true, seconds),
        };
        Trigger = new TimerTrigger(this, TimerTrigger.EType.Decrease);
        TimerScheduleHandler.Instance.Register(Trigger);
        Trigger.Start();
        Trigger.onTick += Tick;
    }

    public int Id { get; set; }

    public int Level { get; set; }

    public int Pattern { get; set; }

    /// <summary>Seconds until the voyage ends.</summary>
    public double UpdateTime { get; set; }

    public int Statue { get; set; }

    public string Message { get; private set; } = "";

    public int Timer { get; private set; }

    public bool ShowTimer { get; private set; }

    public TimerTrigger Trigger { get; }

    static int SailingSeconds => GameConfig.Instance.SailingSeconds;

    /// <summary>Whether a voyage with that many seconds left is at sea.</summary>
    public static bool IsSailing(double seconds) => seconds >= 0 && seconds <= SailingSeconds;

    public void Parse(ProtoObj obj)
    {
        var ints = obj.IntDict;
        (Id, Level, Pattern, UpdateTime, Statue) = (ints["id"], ints["lv"], ints["d0"], ints["t"], ints["se"]);
    }

    public EStatus GetState() =>
        Statue == 0 ? EStatus.None : UpdateTime - SailingSeconds <= 0 ? EStatus.GoToSea : EStatus.Pending;

    public void Tick() => actions[GetState()]((int)UpdateTime);

    public void Destroy()
    {
        Trigger.onTick -= Tick;
        TimerScheduleHandler.Existing?.Unregister(Trigger);
    }

    void Tick(int id, int seconds) => Tick();
}
