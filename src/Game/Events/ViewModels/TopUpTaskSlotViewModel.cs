using Engine.Binding;

namespace Game.Events.ViewModels;

/// <summary>One top-up task: its title, the diamonds it asks for, its rewards and whether its reward waits.</summary>
public sealed class TopUpTaskSlotViewModel : ViewModel
{
    public int Id { get; set; }

    public Bindable<bool> ShowReward { get; } = new(false);
    public Bindable<bool> EnableRewardBtn { get; } = new(false);
    public Bindable<bool> EnableGoToDeposit { get; } = new(true);
    public Bindable<string> DiamondConsume { get; } = new("");
    public Bindable<string> Title { get; } = new("");

    public Action? OnStart { get; set; }

    /// <summary>Shows a reward at a position with its goods and count.</summary>
    public Action<int, int, int>? OnUTaskRewardSlot { get; set; }

    public Action? OnClick { get; set; }
    public Action? OnGoToDeposit { get; set; }
    public Action? OnHideSlots { get; set; }

    protected override void OnInitialize()
    {
        OnClick = static () => { };
        OnGoToDeposit = static () => { };
    }
}
