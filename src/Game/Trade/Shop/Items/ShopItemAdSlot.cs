/*
 * Shows one offer of the advertising store, with a watch button in place of a price. Build takes
 * the common parts and the card layout from ShopItemSlot, so a change there alters this slot too.
 * The controller fills it through the setters, and a click passes Id and SlotId to OnClick.
 */
namespace Game.Trade.Shop.Items;

/// <summary>An offer of the advertising store, which is paid for by watching an advert.</summary>
public sealed class ShopItemAdSlot : Component, IShopItemSoldOut
{
    public required Image background { get; init; }
    public required Button btnClick { get; init; }
    public required Node soldTip { get; init; }
    public required Label countValue { get; init; }
    public required Image itemImg { get; init; }
    public required Label itemName { get; init; }
    public required Label purchaseCount { get; init; }

    public int Id { get; set; }

    public int SlotId { get; set; }

    public Action<int, int>? OnClick { get; set; }

    public static Node Build()
    {
        var watch = Ui.Button(Ui.Row(Ui.Icon("ui/play", 30), Ui.Label(new TextId(5218), TextStyle.Outlined)).Gap(6), Tone.Violet)
            .Named("Watch");
        var (name, icon, count, left, tip, sold, background) = ShopItemSlot.SlotParts();
        // This kind of slot has no use for the tip and keeps no reference to it, but Card still
        // expects the node.
        tip.Inactive();
        return ShopItemSlot.Card(background, name, icon, count, left, watch, tip, sold).With(new ShopItemAdSlot
        {
            background = background,
            btnClick = watch,
            soldTip = sold,
            countValue = count,
            itemImg = icon,
            itemName = name,
            purchaseCount = left,
        });
    }

    public void SetBackground(Sprite? sprite) => background.Sprite = sprite;

    /// <summary>
    /// Mark and button change together: a sold-out slot takes no clicks, and passing false opens it
    /// again.
    /// </summary>
    public void SetSoldOut(bool value)
    {
        soldTip.Active = value;
        btnClick.Interactable = !value;
    }

    public void SetCount(string text) => countValue.Text = text;

    public void SetItem(Sprite? sprite) => itemImg.Sprite = sprite;

    public void SetItemName(string text) => itemName.Text = text;

    public void SetPurchaseCount(string value) => purchaseCount.Text = value;

    /// <summary>
    /// OnClick is read at the click, so the controller may set it after the start.
    /// </summary>
    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke(Id, SlotId);
}
