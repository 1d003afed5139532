using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Finds the rewards of a VIP card.</summary>
[Controller(EController.VipCardRewardController)]
public sealed class VipCardRewardController : DataController<VipCardRewardObject>
{
    public List<VipCardRewardDef> GetByIndex(int rewardId) => Table.Get(rewardId);
}
