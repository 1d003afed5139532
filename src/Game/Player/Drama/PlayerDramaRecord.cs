using Game.User.Energies;
using Game.User.Records;

namespace Game.User.Drama;

/// <summary>The energy for story cards, by player id.</summary>
[RecordKey(RecordKeys.Stories)]
public sealed class PlayerDramaRecord : PlayerRecord<PlayerDramaDef>;

/// <summary>One player's story-card energy.</summary>
public sealed class PlayerDramaDef : EnergyRow
{
    public override void Parse(ProtoObj obj)
    {
        base.Parse(obj);
        Energy = obj.IntDict["v"];
        PurchaseCount = obj.IntDict["c"];
    }
}
