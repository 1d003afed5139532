/*
 * Stores one row per factory, keyed by its building id, with the number of slots it has. Rows are
 * filled from server payloads through Parse or built locally with Create, and ConvertToProtoObj
 * writes back the two keys that Parse reads.
 */
using Game.User.Records;

namespace Game.User.Production;

/// <summary>How many production slots each factory has, by building id.</summary>
[RecordKey(RecordKeys.Factories)]
public sealed class PlayerFactoryRecord : PlayerRecord<PlayerFactoryRecordDef>;

/// <summary>The slots of one factory.</summary>
public sealed class PlayerFactoryRecordDef : PlayerRow, ISimulatorProtoObj
{
    /// <summary>The factory's building id.</summary>
    public int Id { get; set; }

    public int SlotSize { get; set; }

    public override int Key => Id;

    public int NinId { get; set; }

    public static PlayerFactoryRecordDef Create(int buildingId, int ninId, int size) =>
        new() { Id = buildingId, NinId = ninId, SlotSize = size };

    public bool Full(int max) => SlotSize >= max;

    public void Copy(PlayerFactoryRecordDef entity) => (Id, NinId, SlotSize) = (entity.Id, entity.NinId, entity.SlotSize);

    public override void Parse(ProtoObj obj)
    {
        // The owner is not in the payload, so NinId keeps whatever value it had.
        Id = obj.IntDict["bid"];
        SlotSize = obj.IntDict["c"];
    }

    public ProtoObj ConvertToProtoObj() => new() { IntDict = { ["bid"] = Id, ["c"] = SlotSize } };
}
