using Engine.Binding;
using Game.Trade.Shop.Purchases;

namespace Game.Events.ViewModels;

/// <summary>A fund: a purchase that pays out rewards as the player rises. The event that sells one gives its product.</summary>
public sealed class FundViewModel : ViewModel
{
    public int FundDefId { get; set; }

    public Action? OnClose { get; set; }
    public Action? OnPurchase { get; set; }
    public Action? OnUpdateButton { get; set; }
    public Action? OnDisableButton { get; set; }

    public Bindable<bool> EnablePurchase { get; } = new(false);

    /// <summary>The product on sale, when an event gives one.</summary>
    public ProductObject? productObject { get; set; }

    protected override void OnInitialize() => OnPurchase = () => productObject?.DoPurchase();
}
