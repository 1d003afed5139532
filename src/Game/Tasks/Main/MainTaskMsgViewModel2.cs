using Engine.Binding;
using Game.Data.Tasks;

namespace Game.Tasks.Main;

/// <summary>What a story task asks for, how far the player is, and what it pays.</summary>
public sealed class MainTaskMsgViewModel2(TaskRewardObject rewards, int taskId) : ViewModel
{
    public Bindable<string> Message { get; } = new("", Notify.OnEveryWrite);

    public Bindable<int> NpcGoodsId { get; } = new(Notify.OnEveryWrite);

    public Action<int, int, int, int>? OnUpdateReward { get; set; }

    public void SetMessage(string value, string processInfo) =>
        Message.Value = BBCodeConverter.ReplaceText(BBCodeConverter.ConvertText(value), [processInfo]);

    protected override void OnReveal() => MainTaskRewards.Tell(rewards, taskId, OnUpdateReward);
}
