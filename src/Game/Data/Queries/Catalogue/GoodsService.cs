using Game.Data.Queries.Buildings;
using Game.Data.Queries.Species;

namespace Game.Data.Queries.Catalogue;

/// <summary>Tells the rank of any goods id.</summary>
[Service(EManager.GoodsService)]
public sealed class GoodsService : IDataManager
{
    BuildObjectController buildings = null!;
    FishDataController fish = null!;

    public void Init(FileManager fileManager)
    {
        buildings = fileManager.GetDataController<BuildObjectController>();
        fish = fileManager.GetDataController<FishDataController>();
    }

    /// <summary>Only fish and decorations have a rank; anything else gives 0.</summary>
    public int GetRank(int goodsId) =>
        GoodsConverter.IsFish(goodsId) ? fish.GetByGoodsId(goodsId).RankId
        : GoodsConverter.IsDeco(goodsId) ? buildings.Get(goodsId).RankId
        : 0;
}
