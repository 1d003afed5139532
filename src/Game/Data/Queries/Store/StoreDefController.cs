using Game.Data.Store;

namespace Game.Data.Queries.Store;

/// <summary>Finds the released items of the building store.</summary>
[Controller(EController.StoreDefController)]
public sealed class StoreDefController : DataController<StoreDefObject>
{
    public StoreDef GetByGoodsId(int goodsId) => Table.Get(goodsId);

    public bool ContainsByGoodsId(int goodsId) => Table.ContainsKey(goodsId);
}
