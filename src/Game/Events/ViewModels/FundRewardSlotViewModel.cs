using Engine.Binding;

namespace Game.Events.ViewModels;

/// <summary>One reward of a fund: the level it asks for, its currency and goods, and whether it can be taken.</summary>
public sealed class FundRewardSlotViewModel : ViewModel
{
    public enum EId
    {
        Id1 = 1, Id2, Id3, Id4, Id5, Id6,
    }

    public int FundId { get; set; }

    public EId SlotId { get; private set; }

    public Bindable<string> LevelMessage { get; } = new("");
    public Bindable<bool> Tip { get; } = new(false);
    public Bindable<string> CurrencyCount { get; } = new("");
    public Bindable<int> GoodsId { get; } = new(0);
    public Bindable<bool> EnableDown { get; } = new(false);

    public Action<EId>? OnDown { get; set; }
    public Action<EId>? OnStart { get; set; }

    protected override void OnInitialize()
    {
        OnDown = static _ => { };
        OnStart = id => SlotId = id;
    }
}
