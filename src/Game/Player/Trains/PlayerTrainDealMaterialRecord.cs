/*
 * Keeps the slots of all trains together in one record, each under its own row id. A train's slots
 * are therefore found by filtering on TrainIndex, as PlayerTrainDealMaterialController does.
 */
using Game.User.Records;

namespace Game.User.Trains;

/// <summary>What is loaded in the slots of the trains.</summary>
[RecordKey(RecordKeys.TrainMaterials)]
public sealed class PlayerTrainDealMaterialRecord : PlayerRecord<PlayerTrainDealMaterialDef>;

/// <summary>One slot of one train.</summary>
public sealed class PlayerTrainDealMaterialDef : PlayerRow, ICopyable
{
    public int Id { get; set; }

    /// <summary>Counted from 1.</summary>
    public int SlotId { get; set; }

    public int GoodsId { get; set; }

    public int Count { get; set; }

    public int TrainIndex { get; set; }

    public override int Key => Id;

    /// <summary>
    /// The cast throws if the other row is of a different type.
    /// </summary>
    void ICopyable.Copy(PlayerRow other) => Copy((PlayerTrainDealMaterialDef)other);

    /// <summary>
    /// Id is overwritten too, and Key with it, so copy into a stored row only from one with the
    /// same id.
    /// </summary>
    public void Copy(PlayerTrainDealMaterialDef other)
    {
        (Id, TrainIndex, SlotId) = (other.Id, other.TrainIndex, other.SlotId);
        (GoodsId, Count) = (other.GoodsId, other.Count);
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        SlotId = obj.IntDict["st"];
        GoodsId = obj.IntDict["gid"];
        Count = obj.IntDict["c"];
        TrainIndex = obj.IntDict["d0"];
    }
}
