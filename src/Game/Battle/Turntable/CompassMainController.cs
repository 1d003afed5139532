using Game.Framework.Timers;

namespace Game.Battle.Turntable;

/// <summary>The rounds left and the battle's time limit, counted down once a second.</summary>
public sealed class CompassMainController : ITimerTrigger
{
    public Action? ForceGameOver;
    public Action<int>? UpdateRound;

    readonly TimerTrigger _trigger;
    int _round;

    public CompassMainController(ProtoCmd cmd)
    {
        var values = cmd.Obj!.IntDict;
        _trigger = new TimerTrigger(this, TimerTrigger.EType.Decrease);
        UpdateTime = values[CompassExtension.TimeLimit];
        _round = MaxRound = values[CompassExtension.COUNT];
    }

    public double UpdateTime { get; set; }

    public int Id { get; set; }

    public int MaxRound { get; }

    public void Register()
    {
        TimerScheduleHandler.Instance.Register(_trigger);
        _trigger.Start();
        _trigger.onCompleted += OnCompleted;
    }

    public void Unregister()
    {
        _trigger.Stop();
        TimerScheduleHandler.Existing?.Unregister(_trigger);
        _trigger.onCompleted -= OnCompleted;
    }

    public void Destroy() => Unregister();

    public int GetRound() => _round;

    /// <summary>There is no lower bound: a round that ends after the last one goes below zero.</summary>
    public int DecreaseRound()
    {
        _round--;
        UpdateRound?.Invoke(_round);
        return _round;
    }

    void OnCompleted(int id)
    {
        ForceGameOver?.Invoke();
        Log.Info("The battle's time is up: the player leaves the battle");
    }
}
