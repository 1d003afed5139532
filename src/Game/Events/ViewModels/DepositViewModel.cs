using Engine.Binding;
using Game.Framework.Repositories;
using Game.User.Events;

namespace Game.Events.ViewModels;

/// <summary>
/// The top-up event: the time it still runs and the amount deposited so far, over a list of top-up tasks. The list
/// shows what its scene has; which deposit record it follows is left to the event that uses it.
/// </summary>
public sealed class DepositViewModel : ViewModel
{
    SceneObjectsRepository? repository;

    public Bindable<string> Clock { get; } = new("");
    public Bindable<string> Deposit { get; } = new("");

    public Action<SceneObjectsRepository>? OnStart { get; set; }
    public Action<Node>? OnAdd { get; set; }
    public Action? OnClose { get; set; }
    public Action? OnClear { get; set; }

    public TopUpTaskSlotViewModel? Slot { get; set; }

    /// <summary>The deposit record shown, when an event gives one.</summary>
    public PlayerGameEventTrigger? lastTrigger { get; set; }

    /// <summary>The buttons of a top-up task for the state of its deposit record.</summary>
    public static void UpdateState(TopUpTaskSlotViewModel slot, PlayerGameEventTrigger record)
    {
        switch (record.State)
        {
            case PlayerGameEventTriggerRecord.Begin:
                (slot.EnableRewardBtn.Value, slot.EnableGoToDeposit.Value, slot.ShowReward.Value) = (false, true, false);
                break;
            case PlayerGameEventTriggerRecord.WaitingReceive:
                (slot.EnableRewardBtn.Value, slot.EnableGoToDeposit.Value, slot.ShowReward.Value) = (true, false, true);
                break;
            case PlayerGameEventTriggerRecord.Completed:
                (slot.EnableRewardBtn.Value, slot.EnableGoToDeposit.Value) = (false, false);
                break;
        }
    }

    protected override void OnInitialize() => OnStart = Start;

    void Start(SceneObjectsRepository objects)
    {
        repository = objects;
        DoUpdate();
    }

    void DoUpdate()
    {
        if (repository is null)
            return;
        OnClear?.Invoke();
        UpdateTime();
    }

    void UpdateTime()
    {
        if (lastTrigger is not { } record)
            return;
        Clock.Value = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(Math.Max(0, (int)record.UpdateTime));
        Deposit.Value = $"{record.CountValue}";
    }
}
