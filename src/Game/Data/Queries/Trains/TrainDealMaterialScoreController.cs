using Game.Data.Trains;

namespace Game.Data.Queries.Trains;

/// <summary>What one delivered unit scores; goods that are not listed score nothing.</summary>
[Controller(EController.TrainDealMaterialScoreController)]
public sealed class TrainDealMaterialScoreController : DataController<TrainDealMaterialScoreObject>
{
    public int GetScoreByGoodsId(int goodsId) => Table.GetOrDefault(goodsId)?.Score ?? 0;
}
