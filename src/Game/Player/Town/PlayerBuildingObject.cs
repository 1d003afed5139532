using Game.Data.Buildings;
using Game.User.Records;

namespace Game.User.Town;

/// <summary>The town's buildings, aquariums among them. One that is stored away keeps its row.</summary>
[RecordKey(RecordKeys.Buildings)]
public sealed class PlayerBuildingObject : PlacedRecord<PlayerBuildObjectDef>
{
    readonly Dictionary<int, PlayerBuildObjectDef> aquariums = [];

    public PlayerBuildObjectDef? FindByGoodsId(int goodsId) => FindFirst(building => building.GoodsId == goodsId);

    /// <summary>The aquariums, in arrival order.</summary>
    public Dictionary<int, PlayerBuildObjectDef> GetAquariumDict() => aquariums;

    public override void Clear()
    {
        base.Clear();
        aquariums.Clear();
    }

    protected override void OnStored(PlayerBuildObjectDef row)
    {
        if (GoodsConverter.IsAquarium(row.GoodsId))
            aquariums.TryAdd(row.Id, row);
    }
}

/// <summary>One building.</summary>
public sealed class PlayerBuildObjectDef : WorkplaceRow
{
    /// <summary>The payload of a default building, which stands idle from the start.</summary>
    public static ProtoObj Create(DefaultBuildDef def) => Create(def, IdleState, def.Persistent);
}
