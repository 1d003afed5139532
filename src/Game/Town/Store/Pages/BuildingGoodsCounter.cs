namespace Game.Town.Store.Pages;

/// <summary>Adds up, by goods, the objects that the store's pages have met since it was opened.</summary>
public sealed class BuildingGoodsCounter
{
    readonly Dictionary<int, BuildingCounter> counters = [];

    public void Add(int goodsId, int value) => counters.GetOrAdd(goodsId).Count += value;

    public int GetCount(int goodsId) => counters[goodsId].Count;

    public bool ContainsKey(int goodsId) => counters.ContainsKey(goodsId);
}
