/*
 * Lays out the row of one achievement and switches it between two states: a claim button, or a
 * progress bar with a go button. Build creates the nodes once; the owner then sets the id, the
 * texts and onGoto, and calls SetRewardId and SetPercent. The click handlers read Id and onGoto
 * only when clicked, so these may be set after the slot has started.
 */
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.UI.Rewards;

namespace Game.Tasks.Lists;

/// <summary>An achievement: its goal, how far the player is, what it pays, and a button to claim or to go there.</summary>
public sealed class AchievementTaskSlot : Component
{
    /// <summary>
    /// Build makes this many places, and SetRewardId never shows more rewards than that.
    /// </summary>
    const int RewardPlaces = 3;

    static readonly TextId Go = new(4116);
    static readonly TextId Claim = new(4400);

    public int Id { get; set; }

    public Action<int>? onGoto { get; set; }

    public required Label txtTitle { get; init; }

    public required Label txtContent { get; init; }

    public required Button btnReward { get; init; }

    /// <summary>Holds the reward places.</summary>
    public required Node rewardGo { get; init; }

    public required Button btnGoto { get; init; }

    public required TaskProgressView taskProgressView { get; init; }

    public static Node Build()
    {
        var title = Ui.Label("", TextStyle.Strong).Aligned(Anchor.Left).Named("Title");
        var content = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Content");
        var progress = TaskProgressView.Build().Width(260);
        var claim = Ui.Button(Claim, Tone.Confirm).Named("Claim").Width(140);
        var go = Ui.Button(Go, Tone.Sea).Named("Go").Width(140);
        var places = Ui.Row(Enumerable.Range(0, RewardPlaces).Select(_ => TaskRewardSlot.Build(64).Node)).Gap(6).Named("Rewards");
        var text = Ui.Column(Ui.Row(Ui.Icon("ui/trophy", 30), title.Grow()).Gap(8), content, progress).Gap(4).Grow();
        // Claim and go share one stacked cell, because SetPercent leaves only one of them active.
        var row = Ui.Row(text, places, Ui.Stack(claim, go).Width(140))
            .Gap(Theme.Gap).Pad(18, 10).On(Theme.Panel with { Radius = 18, Shadow = 3 }).Named("AchievementSlot").Height(124);
        return row.With(new AchievementTaskSlot
        {
            txtTitle = title,
            txtContent = content,
            btnReward = claim,
            rewardGo = places,
            btnGoto = go,
            taskProgressView = progress,
        });
    }

    public void SetRewardId(int rewardId)
    {
        var places = rewardGo.Children.Select(child => child.Get<TaskRewardSlot>()).ToList();
        // Places that get no reward below must stay hidden, and those shown by an earlier call
        // must not linger.
        foreach (var place in places)
            place.Hide();
        var rows = TaskManager.Instance.GetTaskRewards(Def.AchievementTaskReward, rewardId);
        // Zip ends with the shorter list: two rewards leave the third place hidden, and a fourth
        // reward would not be shown.
        foreach (var (place, reward) in places.Zip(rows))
        {
            place.Show();
            place.SetImage(IconRepository.Instance.GetSprite(reward.GoodsId));
            place.SetValue($"{reward.CountValue}");
            place.GoodsId = reward.GoodsId;
        }
    }

    /// <summary>
    /// The caller decides what counts as reached; count and target are not compared here. A call
    /// with 7, 10 and false shows the bar with "7/10" and the go button, and hides the claim
    /// button.
    /// </summary>
    public void SetPercent(int count, int target, bool reached)
    {
        taskProgressView.SetMax(target);
        taskProgressView.SetCurrentValue(count);
        taskProgressView.SetText($"{count}/{target}");
        btnReward.Node.Active = reached;
        taskProgressView.Node.Active = !reached;
        btnGoto.Node.Active = !reached;
    }

    protected override void OnStart()
    {
        // The click only sends the request; the slot keeps its look until its owner updates it or
        // rebuilds the list.
        btnReward.Clicked += () => TaskSender.SendAchievementReward(Player.Instance.NinId, Id);
        btnGoto.Clicked += () => onGoto?.Invoke(Id);
    }
}
