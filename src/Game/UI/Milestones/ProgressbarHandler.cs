using Game.Framework.Repositories;

namespace Game.UI.Milestones;

/// <summary>A row of rewards that are earned one after another as a count grows.</summary>
public sealed class ProgressbarHandler : Component
{
    public required ProgressbarRewardItem[] items;
    public required Label actualTimes;

    /// <summary>Takes the record id of the reward that the player wants to collect.</summary>
    public Action<int>? OnClick;

    /// <summary>The player's count, then the rewards along a track.</summary>
    public static ProgressbarHandler Build(int rewards)
    {
        ProgressbarRewardItem[] items =
            [.. Enumerable.Range(1, rewards).Select(number => ProgressbarRewardItem.Build().Named($"Reward{number}"))];
        var times = Ui.Label("0", TextStyle.Outlined).Named("Times");
        var start = Ui.Shape(Theme.Plate(Tone.Sea, 99), times).Pad(6, 0).Size(56).At(Anchor.Top, 0, -8);
        var track = Ui.Shape(Theme.Track).Height(14).Margin(Insets.Symmetric(28, 0)).Along(Anchor.Top, -29);
        var row = Ui.Row([start, .. items.SelectMany(item => new[] { Ui.Spacer(), item.Node })]).Gap(2);
        return Ui.Stack(track, row).Named("Milestones").Add(new ProgressbarHandler { items = items, actualTimes = times });
    }

    public void SetActualTimes(int value) => actualTimes.Text = $"{value}";

    public int Max() => items.Length;

    /// <param name="index">Counted from 1.</param>
    /// <param name="actualSize">Not shown: the bar has one count for all, see <see cref="SetActualTimes"/>.</param>
    /// <param name="completed">It can be collected.</param>
    /// <param name="done">It has been collected.</param>
    public void DoUpdate(int index, int pk, int goodsId, int count, int actualSize, int expectedSize, bool completed, bool done)
    {
        var item = items[index - 1];
        item.Pk = pk;
        item.btnClick.Interactable = item.tip.Active = completed;
        item.done.Active = done;
        item.rewardCount.Text = $"{count}";
        item.imgReward.Sprite = IconRepository.Instance.GetSprite(goodsId);
        item.process.Text = $"{expectedSize}";
        item.Click = clicked => OnClick?.Invoke(clicked);
    }
}
