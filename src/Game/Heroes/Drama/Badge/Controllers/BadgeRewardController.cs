/*
 * Matches the rewards of a group with a page's slots by position and shows only the slots that got
 * one.
 */
using Game.Data.Queries.Badges;
using Game.Framework.Repositories;

namespace Game.Heroes.Drama.Badge.Controllers;

/// <summary>Fills a page's reward slots.</summary>
public sealed class BadgeRewardController(BadgeReward badgeReward, Data.Queries.Badges.BadgeRewardController rewards, IconRepository icons)
{
    public void Init(int rewardGroupId)
    {
        // Hidden first, so that filling the slots again with a shorter list leaves no old reward
        // behind: after three rewards, a group of two shows two slots.
        foreach (var slot in badgeReward.slots)
            slot.Node.Active = false;
        foreach (var (slot, reward) in badgeReward.slots.Zip(rewards.GetByRewardGroupId(rewardGroupId)))
        {
            slot.Node.Active = true;
            slot.SetCount(reward.CountValue);
            slot.SetCell(reward.Cell);
            slot.GoodsId = reward.GoodsId;
            slot.image.Sprite = icons.GetSprite(reward.GoodsId);
        }
    }

    public void DoUpdate(int rewardGroupId) => Init(rewardGroupId);
}
