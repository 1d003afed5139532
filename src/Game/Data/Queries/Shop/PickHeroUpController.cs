using Game.Data.Shop;

namespace Game.Data.Queries.Shop;

/// <summary>Lists the hero pick-up offers of each store.</summary>
[Controller(EController.PickHeroUpController)]
public sealed class PickHeroUpController : DataController<PickHeroUpObject>
{
    Dictionary<int, List<PickHeroUpDef>> stores = [];

    /// <summary>Every currency that some offer asks for.</summary>
    public HashSet<int> CurrencyIds { get; } = [];

    /// <summary>A new list, in display order.</summary>
    public List<PickHeroUpDef> Get(int storeId) => [.. stores[storeId].OrderBy(offer => offer.OrderId)];

    public bool ContainsByStoreId(int storeId) => stores.ContainsKey(storeId);

    protected override void OnInit(FileManager fileManager)
    {
        stores = Table.Rows.ToGroups(offer => offer.StoreId);
        CurrencyIds.UnionWith(Table.Rows.Select(offer => offer.CurrencyGoodsId));
    }
}
