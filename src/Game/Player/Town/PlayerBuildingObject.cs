using Game.Data.Buildings;
using Game.User.Records;

namespace Game.User.Town;

/// <summary>The town's buildings, aquariums among them. One that is stored away keeps its row.</summary>
[RecordKey(RecordKeys.Buildings)]
public sealed class PlayerBuildingObject : PlacedRecord<PlayerBuildObjectDef>
{
    // The aquarium index, made when first asked for and kept from then on: a map over the row type brings a dozen types
    // of its own with it, and the searches below walk the rows without it.
    Dictionary<int, PlayerBuildObjectDef>? aquariums;

    public PlayerBuildObjectDef? FindByGoodsId(int goodsId) => FindFirst(building => building.GoodsId == goodsId);

    /// <summary>The aquariums, in arrival order.</summary>
    public Dictionary<int, PlayerBuildObjectDef> GetAquariumDict() => aquariums ??= Aquariums();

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

    /// <summary>The aquariums of a category, in arrival order.</summary>
    public List<PlayerBuildObjectDef> AquariumsOf(int categoryId)
    {
        List<PlayerBuildObjectDef> found = [];
        foreach (var stored in Stored)
        {
            var row = (PlayerBuildObjectDef)stored;
            if (GoodsConverter.IsAquarium(row.GoodsId) && GoodsConverter.ConvertToCategoryId(row.GoodsId) == categoryId)
                found.Add(row);
        }

        return found;
    }

    public override void Clear()
    {
        base.Clear();
        aquariums?.Clear();
    }

    protected override void OnStored(PlayerBuildObjectDef row)
    {
        if (aquariums is not null && GoodsConverter.IsAquarium(row.GoodsId))
            aquariums.TryAdd(row.Id, row);
    }

    Dictionary<int, PlayerBuildObjectDef> Aquariums()
    {
        Dictionary<int, PlayerBuildObjectDef> found = [];
        foreach (var stored in Stored)
        {
            var row = (PlayerBuildObjectDef)stored;
            if (GoodsConverter.IsAquarium(row.GoodsId))
                found.TryAdd(row.Id, row);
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
