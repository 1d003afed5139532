using Game.Data.Shop;

namespace Game.Data.Queries.Shop;

/// <summary>Lists the hero pick-up offers of each store.</summary>
[Controller(EController.PickHeroUpController)]
public sealed class PickHeroUpController : DataController<PickHeroUpObject>
{
    /// <summary>Every currency that some offer asks for.</summary>
    public HashSet<int> CurrencyIds { get; } = [];

    /// <summary>A new list, in display order.</summary>
    public List<PickHeroUpDef> Get(int storeId) => [.. Table.GetGroup(storeId).OrderBy(offer => offer.OrderId)];

    public bool ContainsByStoreId(int storeId) => Table.ContainsGroup(storeId);

    protected override void OnInit(FileManager fileManager) =>
        CurrencyIds.UnionWith(Table.Rows.Select(offer => offer.CurrencyGoodsId));
}
