using Game.Data.Loading;

namespace Game.Data.Gasha;

/// <summary>Everything that one gacha machine can give, as its description lists it.</summary>
public sealed class GashaItem
{
    public List<Item> ItemArray { get; } = [];

    public int TotalProbability { get; private set; }

    public void Add(Item item)
    {
        ItemArray.Add(item);
        TotalProbability += item.Probability;
    }

    /// <summary>One prize with its draw weight. The rank is 0 for goods that are not fish.</summary>
    public sealed record Item(int GoodsId, int Count, bool Cell, int Probability, int Rank)
    {
        public string Name { get; set; } = "";
    }
}
