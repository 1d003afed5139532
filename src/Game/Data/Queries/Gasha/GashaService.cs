using Common.Formulas;
using Game.Data.Gasha;
using Game.Data.Loading;
using Game.Data.Species;

namespace Game.Data.Queries.Gasha;

/// <summary>The odds that a gacha machine shows for the fish ranks 1 to 3 and, as rank 4, for all other goods.</summary>
[Service(EManager.GashaService)]
public sealed class GashaService : IDataManager
{
    const int OtherRank = 4;

    readonly Dictionary<int, Dictionary<int, float>> weights = [];
    GashaItemController gifts = null!;
    GashaExchangeController machines = null!;
    FishDefObject fish = null!;

    public void Init(FileManager fileManager)
    {
        gifts = fileManager.GetDataController<GashaItemController>();
        machines = fileManager.GetDataController<GashaExchangeController>();
        fish = fileManager.Get<FishDefObject>();
        Setup();
    }

    /// <summary>Only the items' weights count, not those of their gift boxes.</summary>
    public void Setup()
    {
        foreach (var (gashaId, exchanges) in machines.GetDict())
        {
            var ranks = weights[gashaId] = Enumerable.Range(1, OtherRank).ToDictionary(rank => rank, _ => 0f);
            foreach (var item in exchanges.SelectMany(exchange => gifts.GetByGiftId(exchange.GiftId)))
                ranks[RankOf(item)] += item.Probability;
        }
    }

    /// <summary>0 for an unknown machine or rank.</summary>
    public float GetProbabilityPercent(int gashaId, int rankId) =>
        weights.TryGetValue(gashaId, out var ranks)
            ? Odds.Percent(ranks.GetValueOrDefault(rankId), ranks.Values.Aggregate((sum, weight) => sum + weight))
            : 0;

    int RankOf(GashaItemDef item)
    {
        var rank = GoodsConverter.IsFish(item.GoodsId) ? fish.GetById(item.GoodsId).RankId : OtherRank;
        return rank is >= 1 and <= OtherRank
            ? rank
            : throw new TableException(
                new TablePlace(fish.FileName!, Column: "rank_id"), $"a gacha machine cannot give {item.GoodsId} of rank {rank}");
    }
}
