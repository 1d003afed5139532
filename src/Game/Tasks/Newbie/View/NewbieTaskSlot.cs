/*
 * Holds the parts of one task row and its current status. Build makes the nodes,
 * NewbieTaskSlotController fills them and sets OnClick, and SetState switches between the looks
 * through the state controller. The status is also kept here because the page sorts its slots by
 * it.
 */
using Game.Tasks.Newbie.Controller;
using Game.UI.Rewards;

namespace Game.Tasks.Newbie.View;

/// <summary>One task of a programme day: what to do, how far it is, what it pays, and its claim.</summary>
public sealed class NewbieTaskSlot : Component
{
    /// <summary>
    /// Rewards beyond this number are logged and left out by NewbieTaskSlotController.
    /// </summary>
    public const int RewardPlaces = 3;

    static readonly TextId Claim = new(4400);
    static readonly TextId NotYet = new(7410);
    static readonly TextId Claimed = new(4117);

    /// <summary>
    /// The id of the player's row for this task, which the claim sends; TaskId names the task in
    /// the table.
    /// </summary>
    public int Pk { get; set; }

    public int TaskId { get; set; }

    public int Status { get; set; }

    public required Label txtContent { get; init; }

    public required Label progress { get; init; }

    public required Button btnReward { get; init; }

    public required IReadOnlyList<TaskRewardSlot> slots { get; init; }

    public required Node claim { get; init; }

    public required Node unClaim { get; init; }

    public required Node done { get; init; }

    /// <summary>
    /// Made on first use, because the three nodes are set by the initializer and are not there yet
    /// while the component is being constructed.
    /// </summary>
    public NewbieTaskSlotStateController StateController => field ??= new(claim, unClaim, done);

    public Action<int, int>? OnClick { get; set; }

    public static NewbieTaskSlot Build(int index)
    {
        var content = Ui.Label("", TextStyle.Strong).Aligned(Anchor.Left).Named("Content");
        var count = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Progress");
        TaskRewardSlot[] places = [.. Enumerable.Range(0, RewardPlaces).Select(_ => TaskRewardSlot.Build(60))];
        var button = Ui.Button(Claim, Tone.Confirm).Named("Claim").Size(150, 56);
        // Has the same size as the claim button and the stamp, so the row keeps its shape when the
        // look changes.
        var waiting = Ui.Shape(Theme.Hollow with { Radius = 18 }, Ui.Label(NotYet, TextStyle.Caption)).Named("UnClaim").Size(150, 56);
        var stamp = Ui.Shape(Theme.Plate(Tone.Gold), Ui.Row(Ui.Icon("ui/tick", 26), Ui.Label(Claimed, TextStyle.SmallOutlined)).Gap(4).Centered())
            .Named("Done").Size(150, 56);
        var text = Ui.Column(content, count).Gap(6).Grow();
        // The three looks share one stack at the end of the row. A claimed task has both the
        // waiting plate and the stamp active, so their order in the stack matters.
        var row = Ui.Row(Ui.Icon("tasks/newbie_badge", 52), text, Ui.Row(places.Select(place => place.Node)).Gap(6),
                Ui.Stack(waiting.Node, stamp.Node, button.Node).Width(150))
            .Gap(Theme.Gap).Pad(16, 10).On(Theme.Panel with { Radius = 18, Shadow = 3 }).Named($"Task{index}").Height(96);
        return row.Add(new NewbieTaskSlot
        {
            txtContent = content,
            progress = count,
            btnReward = button,
            slots = places,
            claim = button.Node,
            unClaim = waiting.Node,
            done = stamp.Node,
        });
    }

    /// <summary>
    /// Reads the ids and the handler at the press, so the button can be hooked before the slot is
    /// filled; without a handler nothing happens.
    /// </summary>
    protected override void OnCreate() => btnReward.Clicked += () => OnClick?.Invoke(Pk, TaskId);

    public void SetState(int status)
    {
        // Stored for the page's Sort, which has to run afterwards to move the slot to its new
        // group.
        Status = status;
        StateController.Apply(status);
    }
}
