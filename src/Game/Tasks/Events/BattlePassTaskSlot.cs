/*
 * Shows one battle pass task and reports a press on its claim button through a callback, sending
 * nothing itself. Build makes the nodes and wires them into the component; the owner then sets
 * TaskId, Content, progress, reward and onClick, and may do so again for another task. The state
 * passed to SetPercent decides what is visible: the claim button takes the place of the progress
 * bar while the task is claimable, and one of three looks is switched on.
 */
using Game.Framework.Repositories;
using Game.Tasks.Lists;
using Game.User.Tasks;

namespace Game.Tasks.Events;

/// <summary>One task of the battle pass: its text, progress, the trophy points it pays and its claim.</summary>
public sealed class BattlePassTaskSlot : Component
{
    static readonly TextId Claim = new(4400);

    public int TaskId { get; set; }

    public Action<int>? onClick { get; set; }

    public required Label txtContent { get; init; }

    public required Button btnReward { get; init; }

    public required TaskProgressView taskProgressView { get; init; }

    public required Label txtRewardValue { get; init; }

    public required Image imgIcon { get; init; }

    /// <summary>The look of each state: in progress, claimable, claimed.</summary>
    public required IReadOnlyDictionary<int, Node> looks { get; init; }

    public string Content { set => txtContent.Text = value; }

    public static BattlePassTaskSlot Build()
    {
        var content = Ui.Label("", TextStyle.Body).Named("Content").Aligned(Anchor.Left);
        var icon = Ui.Icon(null, 40).Named("RewardIcon");
        var value = Ui.Label("", TextStyle.Strong).Named("RewardValue");
        var progress = TaskProgressView.Build();
        var claim = Ui.Button(Claim, Tone.Confirm).Named("Claim");
        var done = Ui.Icon("ui/tick", 36).Named("Done");
        var open = Ui.Icon("ui/clock", 30).Named("Open");
        var node = Ui.Row(open.Node, done.Node, Ui.Column(content, progress.Node).Gap(4).Grow(), Ui.Row(icon, value).Gap(4), claim)
            .Gap(Theme.Gap).On(Theme.Card()).Pad(14, 10).Named("BattlePassTask");
        // The claim button's node is both btnReward and the look for Completed, so SetPercent
        // reaches it by two paths that have to agree.
        return node.Add(new BattlePassTaskSlot
        {
            txtContent = content,
            btnReward = claim,
            taskProgressView = progress,
            txtRewardValue = value,
            imgIcon = icon,
            looks = new Dictionary<int, Node> { [TaskStates.None] = open.Node, [TaskStates.Completed] = claim.Node, [TaskStates.Done] = done.Node },
        });
    }

    /// <summary>
    /// Both onClick and TaskId are read at the press, so the slot can be refilled without
    /// subscribing again; with no callback set, a press does nothing.
    /// </summary>
    protected override void OnStart() => btnReward.Clicked += () => onClick?.Invoke(TaskId);

    /// <summary>
    /// With count 3, target 5 and state None the bar reads 3/5, the button is hidden and the clock
    /// shows. With state Completed the bar gives way to the button.
    /// </summary>
    public void SetPercent(int count, int target, int state)
    {
        taskProgressView.SetMax(target);
        taskProgressView.SetCurrentValue(count);
        taskProgressView.SetText(string.Format("{0}/{1}", count, target));
        btnReward.Node.Active = state == TaskStates.Completed;
        taskProgressView.Node.Active = state != TaskStates.Completed;
        taskProgressView.ShowMessage(state == TaskStates.Done);
        // A look is on only when its key equals the state, so a state that is not a key hides all
        // three.
        foreach (var (look, node) in looks)
            node.Active = look == state || (node == btnReward.Node && state == TaskStates.Completed);
    }

    public void SetReward(int goodsId, int count)
    {
        imgIcon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        txtRewardValue.Text = $"{count}";
    }
}
