/*
 * Hands a VIP card lookup by id straight to the table's own Get.
 */
using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Finds VIP cards.</summary>
[Controller(EController.VipCardController)]
public sealed class VipCardController : DataController<VipCardObject>
{
    public VipCardDef Get(int id) => Table.Get(id);
}
