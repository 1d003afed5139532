using Game.Data.Buildings;
using Game.User.Records;

namespace Game.User.Town;

/// <summary>The town's buildings, aquariums among them. One that is stored away keeps its row.</summary>
[RecordKey(RecordKeys.Buildings)]
public sealed class PlayerBuildingObject : PlacedRecord<PlayerBuildObjectDef>
{
    public PlayerBuildObjectDef? FindByGoodsId(int goodsId) => FindFirst(building => building.GoodsId == goodsId);

    /// <summary>The first aquarium of the goods id in arrival order, if any.</summary>
    public PlayerBuildObjectDef? FindAquarium(int goodsId)
    {
        foreach (var stored in Stored)
        {
            var row = (PlayerBuildObjectDef)stored;
            if (row.GoodsId == goodsId && GoodsConverter.IsAquarium(goodsId))
                return row;
        }

        return null;
    }

    /// <summary>The aquariums, in arrival order.</summary>
    public List<PlayerBuildObjectDef> Aquariums() => AquariumsOf(category: null);

    /// <summary>The aquariums of a category, in arrival order.</summary>
    public List<PlayerBuildObjectDef> AquariumsOf(int? category)
    {
        List<PlayerBuildObjectDef> found = [];
        foreach (var stored in Stored)
        {
            var row = (PlayerBuildObjectDef)stored;
            if (GoodsConverter.IsAquarium(row.GoodsId)
                && (category is null || GoodsConverter.ConvertToCategoryId(row.GoodsId) == category))
                found.Add(row);
        }

        return found;
    }
}

/// <summary>One building.</summary>
public sealed class PlayerBuildObjectDef : WorkplaceRow
{
    /// <summary>The payload of a default building, which stands idle from the start.</summary>
    public static ProtoObj Create(DefaultBuildDef def) => Create(def, IdleState, def.Persistent);
}
