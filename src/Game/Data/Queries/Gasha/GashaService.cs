using Common.Formulas;
using Game.Data.Species;

namespace Game.Data.Queries.Gasha;

/// <summary>The odds that a gacha machine shows for the fish ranks 1 to 3 and, as rank 4, for all other goods.</summary>
[Service(EManager.GashaService)]
public sealed class GashaService : IDataManager
{
    const int OtherRank = 4;

    readonly Dictionary<int, Dictionary<int, float>> weights = [];

    public void Init(FileManager fileManager)
    {
        var gifts = fileManager.GetDataController<GashaItemController>();
        var fish = fileManager.Get<FishDefObject>();
        foreach (var (gashaId, exchanges) in fileManager.GetDataController<GashaExchangeController>().GetDict())
        {
            var ranks = weights[gashaId] = Enumerable.Range(1, OtherRank).ToDictionary(rank => rank, _ => 0f);

            // Only the items' weights count, not those of their gift boxes.
            foreach (var item in exchanges.SelectMany(exchange => gifts.GetByGiftId(exchange.GiftId)))
                ranks[GoodsConverter.IsFish(item.GoodsId) ? fish.GetById(item.GoodsId).RankId : OtherRank] += item.Probability;
        }
    }

    /// <summary>0 for an unknown machine or rank.</summary>
    public float GetProbabilityPercent(int gashaId, int rankId) =>
        weights.TryGetValue(gashaId, out var ranks)
            ? Odds.Percent(ranks.GetValueOrDefault(rankId), ranks.Values.Aggregate((sum, weight) => sum + weight))
            : 0;
}
