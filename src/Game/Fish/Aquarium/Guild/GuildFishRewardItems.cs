/*
 * Holds a fixed row of reward slots, built once and reused for each fish. The caller first hides
 * them all, then fills them by index from 0, and filling a slot shows it again.
 */
using Game.Framework.Repositories;

namespace Game.Fish.Aquarium.Guild;

/// <summary>What a guild fish makes when its work is done, one slot a reward.</summary>
public sealed class GuildFishRewardItems : Component
{
    const int Slots = 4;

    public required IReadOnlyList<(Image Icon, Label Count)> goodsRewards { get; init; }

    public static GuildFishRewardItems Build()
    {
        var slots = Enumerable.Range(0, Slots).Select(index =>
        {
            var icon = Ui.Icon(null, 44);
            var count = Ui.Label("", TextStyle.Strong).Named("Count");
            // The row is not kept: UpdateReward and Hide reach it as the icon's parent, so the
            // icon must stay its direct child.
            Ui.Row(icon, count).Gap(4).Named($"Reward{index}");
            return (icon, count);
        }).ToList();
        var row = Ui.Row(slots.Select(slot => slot.icon.Node.Parent)).Gap(12).Named("Rewards");
        return row.Add(new GuildFishRewardItems { goodsRewards = slots });
    }

    public void UpdateReward(int index, int goodsId, int count)
    {
        // With four slots, a fifth reward, at index 4, is left out without an error.
        if (index >= goodsRewards.Count)
            return;
        var (icon, label) = goodsRewards[index];
        icon.Node.Parent!.Active = true;
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        label.Text = $"x{count}";
    }

    public void Hide()
    {
        foreach (var (icon, _) in goodsRewards)
            icon.Node.Parent!.Active = false;
    }
}
