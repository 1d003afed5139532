/*
 * Fetches a package's rows from the table; GetGoodsItems turns each into a GoodsItem of id, count
 * and cell, in the same order.
 */
using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Lists what a deal package holds.</summary>
[Controller(EController.DealPackageItem)]
public sealed class DealPackageItemController : DataController<DealPackageItemObject>
{
    public List<DealPackageItemDef> Get(int packageId) => Table.GetItems(packageId);

    public List<GoodsItem> GetGoodsItems(int packageId) =>
        Get(packageId).ConvertAll(item => new GoodsItem(item.GoodsId, item.CountValue, item.Cell));
}
