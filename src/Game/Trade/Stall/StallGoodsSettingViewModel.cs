/*
 * Holds what the panel of one offer shows. Open copies a StallUserItem into the bindables and the
 * plain properties, and then UpdateState derives the advertising flag. The constructor gives the
 * three callbacks their defaults; the delete one reads Id when it is invoked, so it cancels the
 * offer opened last.
 */
using Engine.Binding;
using Game.Data.Shop;

namespace Game.Trade.Stall;

/// <summary>The panel of an offer on sale in the owner's stall, from which it is taken off sale.</summary>
public sealed class StallGoodsSettingViewModel : ViewModel
{
    public StallGoodsSettingViewModel()
    {
        OnUpdate = UpdateState;
        OnClose = () => Enable.Value = false;
        OnDelete = () => SelfStallSender.SendCancelOnSale(Player.Instance.NinId, Id);
    }

    public int Id { get; set; }

    public int PositionId { get; set; }

    /// <summary>Seconds of advertising left when the panel opened.</summary>
    public int AdTime { get; set; }

    public Bindable<int> Count { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> GoodsId { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> GoodsPrice { get; } = new(Notify.OnEveryWrite);
    public Bindable<int> MoneyPrice { get; } = new(Notify.OnEveryWrite);
    public Bindable<string> Timer { get; } = new("");
    public Bindable<bool> Enable { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> AdEntity { get; } = new(Notify.OnEveryWrite);

    public Action OnUpdate { get; set; }

    public Action OnClose { get; set; }

    public Action OnDelete { get; set; }

    public void Open(StallUserItem item)
    {
        Enable.Value = true;
        (Count.Value, GoodsId.Value, GoodsPrice.Value) = (item.Count, item.GoodsId, item.Cost);
        // The price comes from the same consumption row that StallMain hands to the sell panel as
        // its cool-down price, not from the offer.
        MoneyPrice.Value = FileManager.Instance.Get<ConsumptionObject>().Get(ConsumptionObject.EId.Id4).CountValue;
        (Id, PositionId, AdTime) = (item.Id, item.Position, item.AdTime);
        // Has to follow the assignment of AdTime, from which the flag is derived: 1 second left
        // sets it, 0 clears it.
        UpdateState();
    }

    public void UpdateState() => AdEntity.Value = AdTime >= 1;
}
