using Game.Data.Shop;

namespace Game.Data.Queries.Shop;

/// <summary>Serves the hero pick-up screen.</summary>
[Service(EManager.PickHeroUpService)]
public sealed class PickHeroUpService : IDataManager
{
    PickHeroUpController offers = null!;

    /// <summary>Always empty; the controller holds the currencies of the offers.</summary>
    public HashSet<int> CurrencyIds { get; } = [];

    public void Init(FileManager fileManager) => offers = fileManager.GetDataController<PickHeroUpController>();

    public bool ContainsByStoreId(int storeId) => offers.ContainsByStoreId(storeId);

    public List<PickHeroUpDef> GetByStoreId(int storeId) => offers.Get(storeId);
}
