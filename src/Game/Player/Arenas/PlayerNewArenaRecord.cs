using Game.User.Energies;
using Game.User.Records;

namespace Game.User.Arenas;

/// <summary>The arena's energy and daily counters, by player id.</summary>
[RecordKey(RecordKeys.Arena)]
public sealed class PlayerNewArenaRecord : PlayerRecord<PlayerNewArenaRecordDef>;

/// <summary>One player's state in the arena.</summary>
public sealed class PlayerNewArenaRecordDef : EnergyRow
{
    public int Status { get; set; }

    public int ChallengeCount { get; set; }

    /// <summary>The daily rewards claimed; they are claimed in order.</summary>
    public int ClaimCount { get; set; }

    public override void Parse(ProtoObj obj)
    {
        base.Parse(obj);
        PurchaseCount = obj.IntDict["c"];
        Status = obj.IntDict["se"];
        Energy = obj.IntDict["v"];
        ChallengeCount = obj.IntDict["d0"];
        ClaimCount = obj.IntDict["d1"];
    }
}
