/*
 * Finds a decoration's price row by goods id. The price and its currency come from the same row,
 * so an amount means nothing without GetCurrency.
 */
using Game.Data.Store;

namespace Game.Data.Queries.Store;

/// <summary>Tells what a decoration sells for.</summary>
[Controller(EController.StoreProductPriceController)]
public sealed class StoreProductPriceController : DataController<StoreProductPriceObject>
{
    public bool Contains(int goodsId) => Table.ContainsKey(goodsId);

    public StoreProductPriceDef Get(int goodsId) => Table.Get(goodsId);

    public int GetCurrency(int goodsId) => Get(goodsId).CurrencyGoodsId;

    public int GetPrice(int goodsId) => Get(goodsId).Price;
}
