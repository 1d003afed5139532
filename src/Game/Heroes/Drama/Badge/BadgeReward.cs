/*
 * Lays out a fixed number of reward slots in a row and keeps them in order for
 * BadgeRewardController, which fills them by position; rewards beyond that number get no slot.
 */
using Game.UI.Slots;

namespace Game.Heroes.Drama.Badge;

/// <summary>The reward slots of a page.</summary>
public sealed class BadgeReward : Component
{
    public required IReadOnlyList<GoodsRewardSlotView> slots { get; init; }

    public static BadgeReward Build(int count)
    {
        var slots = Enumerable.Range(0, count).Select(index => GoodsRewardSlotView.Build().Named($"Reward{index}")).ToList();
        return Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.Gap).Named("Rewards").Add(new BadgeReward { slots = slots });
    }
}
