using Game.User.Records;

namespace Game.User.BattlePass;

/// <summary>The player's standing in each battle pass.</summary>
[RecordKey(RecordKeys.BattlePasses)]
public sealed class PlayerBattlePassRecord : PlayerRecord<PlayerBattlePassDef>;

/// <summary>The standing in one pass.</summary>
public sealed class PlayerBattlePassDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int PassId { get; set; }

    public int Xp { get; set; }

    /// <summary>The last tier claimed on the standard track.</summary>
    public int StandardTier { get; set; }

    /// <summary>The last tier claimed on the premium track.</summary>
    public int PremiumTier { get; set; }

    /// <summary>The tier reached.</summary>
    public int Tier { get; set; }

    public bool IsPremium { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        PassId = obj.IntDict["d0"];
        Xp = obj.IntDict["d1"];
        StandardTier = obj.IntDict["d2"];
        PremiumTier = obj.IntDict["d3"];
        Tier = obj.IntDict["d4"];
        IsPremium = obj.IntDict["d5"] == 1;
    }
}
