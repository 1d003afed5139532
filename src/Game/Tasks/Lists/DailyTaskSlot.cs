/*
 * Shows one daily task as a row with its texts, its progress, its rewards and, at the end, a claim
 * button, a go button or a tick. Build makes the nodes and hands them to the component.
 * DailyTaskHandler then sets the task id and texts, and calls SetRewardId and SetPercent at each
 * redraw. The buttons are wired once in OnStart and read TaskId and onGoto only when pressed, so a
 * redraw needs no new wiring.
 */
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.User.BattlePass;
using Game.UI.Rewards;
using Game.User.Tasks;

namespace Game.Tasks.Lists;

/// <summary>One of today's tasks: what to do, how far it is, what it pays, and a button to claim or to go there.</summary>
public sealed class DailyTaskSlot : Component
{
    /// <summary>
    /// The number of reward places that Build makes; SetRewardId goes by the length of the list, so
    /// changing this is enough to show more or fewer.
    /// </summary>
    const int RewardPlaces = 3;
    const int PassId = 1;

    static readonly TextId Go = new(4116);
    static readonly TextId Claim = new(4400);
    static readonly TextId Claimed = new(4117);

    public int TaskId { get; set; }

    public Action<int>? onGoto { get; set; }

    public required Label txtTitle { get; init; }

    public required Label txtContent { get; init; }

    public required Node txtCompleted { get; init; }

    public required Node txtNormal { get; init; }

    public required Button btnReward { get; init; }

    public required Node underline { get; init; }

    public required IReadOnlyList<TaskRewardSlot> rewards { get; init; }

    public required Button btnGoto { get; init; }

    public required TaskProgressView taskProgressView { get; init; }

    public static Node Build()
    {
        var title = Ui.Label("", TextStyle.Strong).Aligned(Anchor.Left).Named("Title");
        var done = Ui.Label(Claimed, TextStyle.Caption).Named("Completed");
        var normal = Ui.Icon("ui/calendar", 30).Named("Normal");
        var content = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Content");
        var progress = TaskProgressView.Build().Width(260);
        var underline = Ui.Shape(Theme.Bar(Tone.Confirm), Ui.Icon("ui/tick", 26)).Named("Underline").Size(56, 36);
        var claim = Ui.Button(Claim, Tone.Confirm).Named("Claim").Width(140);
        var go = Ui.Button(Go, Tone.Sea).Named("Go").Width(140);
        TaskRewardSlot[] places = [.. Enumerable.Range(0, RewardPlaces).Select(_ => TaskRewardSlot.Build(64))];
        var text = Ui.Column(Ui.Row(normal, title.Grow(), done).Gap(8), content, progress).Gap(4).Grow();
        // The claim button, the go button and the tick share one stack, since SetPercent leaves
        // only one of them active.
        var row = Ui.Row(text, Ui.Row(places.Select(place => place.Node)).Gap(6), Ui.Stack(claim, go, underline).Width(140))
            .Gap(Theme.Gap).Pad(18, 10).On(Theme.Panel with { Radius = 18, Shadow = 3 }).Named("DailyTaskSlot").Height(124);
        return row.With(new DailyTaskSlot
        {
            txtTitle = title,
            txtContent = content,
            txtCompleted = done.Node,
            txtNormal = normal.Node,
            btnReward = claim,
            underline = underline.Node,
            rewards = places,
            btnGoto = go,
            taskProgressView = progress,
        });
    }

    public void SetRewardId(int rewardId, PlayerBattlePassService battlePass)
    {
        // A slot can be filled again, so places used by an earlier, longer list must be hidden
        // first.
        foreach (var place in rewards)
            place.Hide();
        var next = 0;
        foreach (var reward in TaskManager.Instance.GetTaskRewards(Def.DailyTaskReward, rewardId))
        {
            if (next == rewards.Count)
                break;
            // A skipped reward uses up no place. With three rewards, of which the second is
            // skipped here, the first and third fill places 0 and 1, and place 2 stays hidden.
            if (GoodsConverter.IsTrophiesExp(reward.GoodsId) && !battlePass.CanDrawBox(PassId))
                continue;
            var place = rewards[next++];
            place.Show();
            place.SetImage(IconRepository.Instance.GetSprite(reward.GoodsId));
            place.SetValue($"{reward.CountValue}");
            place.GoodsId = reward.GoodsId;
        }
    }

    /// <summary>
    /// The status, not the count, decides what is shown. An unfinished task at 2 of 5 gets a bar
    /// from 0 to 5 standing at 2, the text "2/5" and the go button. A completed one swaps the bar
    /// for the claim button, and a done one shows the bar and the tick.
    /// </summary>
    public void SetPercent(int count, int target, int status)
    {
        taskProgressView.SetMax(target);
        taskProgressView.SetCurrentValue(count);
        taskProgressView.SetText($"{count}/{target}");
        btnReward.Node.Active = status == TaskStates.Completed;
        taskProgressView.Node.Active = status != TaskStates.Completed;
        if (status == TaskStates.Done)
            taskProgressView.ShowMessage(false);
        underline.Active = status == TaskStates.Done;
        btnGoto.Node.Active = status is not TaskStates.Completed and not TaskStates.Done;
    }

    protected override void OnStart()
    {
        // Pressing only sends the request; the slot changes when the reply reaches
        // TaskMain.OnUpdateDailyTask.
        btnReward.Clicked += () => TaskSender.SendDailyReward(Player.Instance.NinId, TaskId);
        btnGoto.Clicked += () => onGoto?.Invoke(TaskId);
    }
}
