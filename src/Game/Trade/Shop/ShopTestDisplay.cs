namespace Game.Trade.Shop;

/// <summary>The price and buy button of a paid offer, which show a lock in place of the price where the shop takes no payments.</summary>
public sealed class ShopTestDisplay : Component
{
    /// <summary>The shop's setting; the shop that the offer is in when none is given.</summary>
    public ShopSettingController? setting { get; set; }

    public required Node price { get; init; }
    public required Node lockView { get; init; }
    public required Button buy { get; init; }

    /// <summary>The buy button's face: the price, with a lock over it that starts hidden.</summary>
    public static Node Face(Label price, out Node lockView)
    {
        lockView = Ui.Icon("ui/lock", 30).Named("Locked").Inactive();
        return Ui.Stack(price, lockView);
    }

    protected override void OnStart()
    {
        var locked = (setting ??= Node.FindAbove<ShopSettingController>())?.test ?? false;
        lockView.Active = locked;
        price.Active = !locked;
        buy.Interactable = !locked;
    }
}
