using Game.User.Records;

namespace Game.User.Chapters;

/// <summary>The state of the chapter battles: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.Chapters)]
public sealed class PlayerCompassRecord : PlayerRecord<PlayerCompassDef>;

/// <summary>How far the player has come, and the energy to go on. It counts down to the next recovery.</summary>
public sealed class PlayerCompassDef : TimedRow
{
    public int NinId { get; set; }

    public int ChapterId { get; set; }

    public int LevelId { get; set; }

    public int TeamId { get; set; }

    public int Energy { get; set; }

    public int PurchaseCount { get; set; }

    public int IntervalSeconds { get; set; }

    public int EnergyPoints { get; set; }

    public int EnergyMax { get; set; }

    public override int Key => OwnId;

    public void ResetTime() => UpdateTime = IntervalSeconds;

    public void UpdateEnergy(int value) => Energy = Math.Clamp(Energy + value, 0, EnergyMax);

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        ChapterId = obj.IntDict["cpid"];
        LevelId = obj.IntDict["lvid"];
        TeamId = obj.IntDict["tid"];
        UpdateTime = obj.IntDict["t"];
        Energy = obj.IntDict["v"];
        PurchaseCount = obj.IntDict["c"];
        IntervalSeconds = obj.IntDict["d1"];
        EnergyPoints = obj.IntDict["d2"];
        EnergyMax = obj.IntDict["d3"];
    }
}
