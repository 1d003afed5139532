using Engine.Binding;
using Game.Data.Queries.Events;
using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.Trade.Shop;
using Game.User.Events;

namespace Game.Events.Deposit.ModelViews;

/// <summary>
/// The first-deposit gift: its rewards, the way to the diamond shop before the first purchase and the claim after it.
/// </summary>
public sealed class FirstDepositViewModel(PlayerEventLogController eventLog, GameEventTriggerController triggers) : ViewModel
{
    public enum EStatus
    {
        None = 0,
        GetReward = 1,
        UpdateStatus = 2,
    }

    const int FirstDeposit = (int)GameEventId.Id13;

    // Written at every start, so that a gift already taken reaches the view even when it matches the default.
    public Bindable<bool> ShowGoButton { get; } = new(false, Notify.OnEveryWrite);
    public Bindable<bool> Finished { get; } = new(false, Notify.OnEveryWrite);

    /// <summary>Shows a reward in the slot at a position.</summary>
    public Action<int, int, int>? AddSlot { get; set; }

    public Action? onHideSlots { get; set; }
    public Action? onGoToDeposit { get; set; }
    public Action? onClaim { get; set; }

    protected override void OnInitialize()
    {
        onHideSlots?.Invoke();
        ShowGoButton.Value = eventLog.IsActive(FirstDeposit);
        // Without the gift's log row there is nothing to claim, so its button stays shut.
        Finished.Value = eventLog.ConstantsByEventId(FirstDeposit) && !eventLog.IsDone(FirstDeposit);

        // Without the gift's log row or its trigger there is nothing to list; the slots stay empty.
        if (eventLog.ConstantsByEventId(FirstDeposit) && triggers.Contains(eventLog.FindByEventId(FirstDeposit).EventId))
        {
            var position = 0;
            foreach (var reward in triggers.GetRewardByEventId(eventLog.FindByEventId(FirstDeposit).EventId))
                AddSlot?.Invoke(position++, reward.GoodsId, reward.CountValue);
        }
        else
            Log.Warning("The first deposit has no log row or no trigger row; its rewards stay hidden.");

        onGoToDeposit = () => Notification.Instance.OpenShop((int)ShopController.ETagId.DiamondStore);
        onClaim = () =>
        {
            if (eventLog.IsCompleted(FirstDeposit))
                GameEventSender.SendClaimFirstDeposit(Player.Instance.NinId);
        };
        ExtensionProxy.Register(OnCommand);
    }

    protected override void OnDestroy() => ExtensionProxy.Unregister(OnCommand);

    static EStatus Classify(ProtoCmd cmd) =>
        cmd.Extension == EventsExtension.Code && cmd.Action == EventsExtension.FirstDeposit ? EStatus.GetReward : EStatus.None;

    void OnCommand(ProtoCmd cmd)
    {
        if (Classify(cmd) != EStatus.GetReward)
            return;
        Log.Info("DealPackageHandler::OnGetReward:");
        Finished.Value = !eventLog.IsDone(FirstDeposit);
    }
}
