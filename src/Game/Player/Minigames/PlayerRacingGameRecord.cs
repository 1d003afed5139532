using Game.Framework.Timers;
using Game.User.Energies;
using Game.User.Records;

namespace Game.User.Minigames;

/// <summary>The state of the racing game: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.Racing)]
public sealed class PlayerRacingGameRecord : PlayerRecord<PlayerRacingGameDef>;

/// <summary>The player's racing energy, level and puzzle items.</summary>
public sealed class PlayerRacingGameDef : EnergyRow
{
    public PlayerRacingGameDef() => Trigger = new TimerTrigger(this, TimerTrigger.EType.Decrease);

    /// <summary>The countdown to the next recovery, which the racing service runs.</summary>
    public TimerTrigger Trigger { get; }

    public int Level { get; set; }

    public int ChallengeTimes { get; set; }

    public int Progress { get; set; }

    public int ItemUndoTimes { get; set; }

    public int ItemShuffleTimes { get; set; }

    public override int Key => OwnId;

    public void Start() => Trigger.Start();

    public override void Parse(ProtoObj obj)
    {
        base.Parse(obj);
        Energy = obj.IntDict["v"];
        PurchaseCount = obj.IntDict["c"];
        Level = obj.IntDict["lv"];
        ChallengeTimes = obj.IntDict["d0"];
        Progress = obj.IntDict["d1"];
        ItemUndoTimes = obj.IntDict["d2"];
        ItemShuffleTimes = obj.IntDict["d3"];
        Id = NinId;
        UpdateTime = RemainingSeconds;
    }
}
