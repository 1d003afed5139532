using Game.User.Records;

namespace Game.User.Minigames;

/// <summary>The tries left at each mini-game, by schedule id.</summary>
[RecordKey(RecordKeys.MiniGames)]
public sealed class PlayerMiniGameRecord : PlayerRecord<PlayerMiniGameDef>;

/// <summary>The tries at one mini-game. They refill whenever the countdown completes.</summary>
public sealed class PlayerMiniGameDef : TimedRow
{
    /// <summary>The tries left.</summary>
    public int Times { get; set; }

    public int MaxTimes { get; set; } = 5;

    /// <summary>The length of a whole countdown.</summary>
    public int MaxSeconds { get; set; } = 10800;

    public override void Register()
    {
        base.Register();
        Trigger.onCompleted += OnCompleted;
    }

    public void OnCompleted(int id) => DoReset();

    public void DoReset()
    {
        Times = MaxTimes;
        UpdateTime = MaxSeconds;
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Times = obj.IntDict["c"];
        UpdateTime = obj.IntDict["t"];
        MaxTimes = obj.IntDict.GetValueOrDefault("d1", MaxTimes);
        MaxSeconds = obj.IntDict.GetValueOrDefault("d2", MaxSeconds);
    }
}
