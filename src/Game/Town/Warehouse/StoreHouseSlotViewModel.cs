using Engine.Binding;

namespace Game.Town.Warehouse;

/// <summary>One kind of goods in the warehouse.</summary>
public sealed class StoreHouseSlotViewModel : ViewModel
{
    public Bindable<int> GoodsId { get; } = new();

    public Bindable<int> Count { get; } = new();

    /// <summary>Whether the slot answers the pointer.</summary>
    public Bindable<bool> Active { get; } = new(Notify.OnEveryWrite);

    public Action<int>? OnClick { get; init; }
}
