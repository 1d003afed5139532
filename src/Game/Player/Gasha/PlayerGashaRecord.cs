using Game.User.Records;

namespace Game.User.Gasha;

/// <summary>The draws that each gacha offers the player.</summary>
[RecordKey(RecordKeys.Gasha)]
public sealed class PlayerGashaRecord : PlayerRecord<PlayerGashaRecordDef>
{
    public const int OneTime = 1;
    public const int TenTimes = 2;

    public PlayerGashaRecordDef? Find(int gashaId, int type) =>
        Dict.Values.FirstOrDefault(draw => draw.GashaId == gashaId && draw.Type == type);
}

/// <summary>One kind of draw at one gacha.</summary>
public sealed class PlayerGashaRecordDef : TimedRow, TaskCompleted, ICopyable
{
    public int GashaId { get; set; }

    public int Type { get; set; }

    /// <summary>No draw is ever free, so none lights the gacha badge.</summary>
    public bool IsCompleted() => false;

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerGashaRecordDef)other);

    public void Copy(PlayerGashaRecordDef other) =>
        (Id, GashaId, Type, UpdateTime) = (other.Id, other.GashaId, other.Type, other.UpdateTime);

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        GashaId = obj.IntDict["gsid"];
        Type = obj.IntDict["p"];
    }
}
