using Game.Data.TownObjects;
using Game.User.Inventory;

namespace Game.Data.Queries.TownObjects;

/// <summary>Tells what an order asks for and whether the player holds it all.</summary>
[Controller(EController.OrderTableMaterialController)]
public sealed class OrderTableMaterialController : DataController<OrderTableMaterialObject>
{
    public List<OrderTableMaterialDef> GetByOrderId(int orderId) => Table.Get(orderId);

    public bool Completed(PlayerGoodsRecord goodsRecord, int orderId) =>
        GetByOrderId(orderId).TrueForAll(material => goodsRecord.IsEnough(material.GoodsId, material.GoodsCount));
}
