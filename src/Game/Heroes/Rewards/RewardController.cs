/*
 * Turns each reward of a model into a slot under the content node, taking the picture and name
 * from the goods id.
 */
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;

namespace Game.Heroes.Rewards;

/// <summary>Fills a list with one slot for each reward of a model.</summary>
public sealed class RewardController(Node content, Template<RewardSlot> slot, IconRepository icons, GoodsController goods)
{
    const int CellReward = 1;

    public void DoUpdate(RewardModel model)
    {
        foreach (var reward in model.Rewards)
        {
            // Slots are appended in the model's order, and whatever the content already holds
            // stays in front of them.
            var copy = slot.Instantiate(content);
            copy.Node.Scale = Vector2.One;
            copy.SetCount($"{reward.CountValue}");
            copy.GoodsId = reward.GoodsId;
            copy.SetImage(icons.GetSprite(reward.GoodsId));
            copy.SetName(goods.Get(reward.GoodsId).StrName);
            // Only a Cell value of 1 shows the tip; any other hides it.
            copy.SetVisibleCellTip(reward.Cell == CellReward);
        }
    }
}
