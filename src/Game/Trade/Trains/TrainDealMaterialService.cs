using Game.Data.Queries.Trains;

namespace Game.Trade.Trains;

/// <summary>The score that loading a kind of goods earns.</summary>
public sealed class TrainDealMaterialService(TrainDealMaterialController materials, TrainDealMaterialScoreController scores)
{
    public TrainDealMaterialController Materials => materials;

    /// <summary>0 for goods that earn nothing.</summary>
    public int GetScore(int goodsId) => scores.GetScoreByGoodsId(goodsId);
}
