using Game.Data.Gasha;

namespace Game.Data.Queries.Gasha;

/// <summary>The contents of the gacha gift boxes.</summary>
[Controller(EController.GashaItemController)]
public sealed class GashaItemController : DataController<GashaItemObject>
{
    public List<GashaItemDef> GetByGiftId(int giftId) => Table.GetByGiftId(giftId);
}
