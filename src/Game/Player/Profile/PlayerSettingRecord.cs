using Game.User.Records;

namespace Game.User.Profile;

/// <summary>The account's settings and small counters: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.Settings)]
public sealed class PlayerSettingRecord : PlayerRecord<PlayerSettingRecordDef>;

/// <summary>The settings that the server keeps.</summary>
public sealed class PlayerSettingRecordDef : PlayerRow
{
    public int NinId { get; set; }

    public int TeamId { get; set; }

    /// <summary>0 while the rating prompt may still be offered.</summary>
    public int Rating { get; set; }

    /// <summary>The current ocean-knowledge question.</summary>
    public int KnowledgeIndex { get; set; }

    /// <summary>The current air-drop time slot.</summary>
    public int AirdropIndex { get; set; }

    public int AirdropTimes { get; set; }

    public int SpinFreeTimes { get; set; }

    /// <summary>Whether a knowledge question waits to be answered.</summary>
    public bool IsKnowledgeDirty { get; set; }

    public override int Key => OwnId;

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        TeamId = obj.IntDict["tid"];
        Rating = obj.IntDict["d0"];
        KnowledgeIndex = obj.IntDict["d1"];
        AirdropIndex = obj.IntDict.GetValueOrDefault("d2", AirdropIndex);
        AirdropTimes = obj.IntDict.GetValueOrDefault("d3", AirdropTimes);
        SpinFreeTimes = obj.IntDict.GetValueOrDefault("d4", SpinFreeTimes);
        IsKnowledgeDirty = obj.IntDict["d9"] == 1;
    }
}
