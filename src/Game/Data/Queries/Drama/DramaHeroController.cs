/*
 * Serves story heroes by goods id, or as a list that OnInit sorts once by OrderId.
 */
using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>The released heroes that have story cards.</summary>
[Controller(EController.DramaHeroController)]
public sealed class DramaHeroController : DataController<DramaHeroObject>
{
    List<DramaHeroDef> sorted = [];

    /// <summary>
    /// This is the shared list itself, so changing it changes it for later callers too.
    /// </summary>
    public List<DramaHeroDef> GetSorted() => sorted;

    public DramaHeroDef Get(int goodsId) => Table.Get(goodsId);

    public int GetEnergyConsumption(int goodsId) => Get(goodsId).EnergyConsumption;

    protected override void OnInit(FileManager fileManager) => sorted = [.. Table.Rows.OrderBy(def => def.OrderId)];
}
