/*
 * Carries two independent pairs of text and portrait id for a board, plus a callback for the
 * rewards. The setters fill the texts, and OnReveal passes the reward rows to OnUpdateReward one
 * by one.
 */
using Engine.Binding;
using Game.Data.Tasks;

namespace Game.Tasks.Main;

/// <summary>The two things that a story task asks for, with the player's progress in each, and what it pays.</summary>
public sealed class MainTaskMsgViewModel3(TaskRewardObject rewards, int taskId) : ViewModel
{
    public Bindable<string> Message1 { get; } = new("", Notify.OnEveryWrite);

    public Bindable<int> NpcGoodsId1 { get; } = new(Notify.OnEveryWrite);

    public Bindable<string> Message2 { get; } = new("", Notify.OnEveryWrite);

    public Bindable<int> NpcGoodsId2 { get; } = new(Notify.OnEveryWrite);

    /// <summary>
    /// Must be set before OnReveal, because Tell drops the rows when it is null.
    /// </summary>
    public Action<int, int, int, int>? OnUpdateReward { get; set; }

    /// <summary>
    /// The text is converted first, so the progress put in afterwards does not pass through
    /// ConvertText.
    /// </summary>
    public void SetMessage1(string value, string processInfo) =>
        Message1.Value = BBCodeConverter.ReplaceText(BBCodeConverter.ConvertText(value), [processInfo]);

    public void SetMessage2(string value, string processInfo) =>
        Message2.Value = BBCodeConverter.ReplaceText(BBCodeConverter.ConvertText(value), [processInfo]);

    protected override void OnReveal() => MainTaskRewards.Tell(rewards, taskId, OnUpdateReward);
}
