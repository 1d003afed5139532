using Game.User.Records;

namespace Game.User.Arenas;

/// <summary>The counters of the older arena: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.ArenaRecord)]
public sealed class PlayerArenaRecord : PlayerRecord<PlayerArenaDef>;

/// <summary>The player's battles in the older arena.</summary>
public sealed class PlayerArenaDef : PlayerRow
{
    public enum EStatus
    {
        None,
        On,
        Close,
    }

    public int Count { get; set; }

    public int PurchaseCount { get; set; }

    public EStatus Status { get; set; }

    public int BattleMax { get; set; }

    public override int Key => OwnId;

    public override void Parse(ProtoObj obj)
    {
        Count = obj.IntDict["d0"];
        PurchaseCount = obj.IntDict["d1"];
        Status = (EStatus)obj.IntDict["d2"];
        BattleMax = obj.IntDict["c"];
    }
}
