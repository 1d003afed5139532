using Game.Data.Store;

namespace Game.Fish.BuildingCenter;

/// <summary>What a pun car delivers at the end of each shift, all in the shift's time.</summary>
public sealed class CenterBuildingProduct : CenterProductBase
{
    public required DepartmentRewardObject Rewards { get; init; }
    public required DepartmentObject Departments { get; init; }

    public override void Create(int id, int goodsId)
    {
        var seconds = Departments.Get(goodsId).DurationSeconds();
        foreach (var reward in Rewards.Get(goodsId))
            AddSlot(reward.GoodsId,
                GetExtraValue(id, goodsId, reward.GoodsId, reward.CountValue, GoodsSkill),
                GetExtraTime(id, goodsId, reward.GoodsId, seconds, TimeSkill));
    }
}
