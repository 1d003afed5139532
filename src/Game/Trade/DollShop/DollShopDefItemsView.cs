using Game.Data.Shop;
using Game.Framework.Repositories;

namespace Game.Trade.DollShop;

/// <summary>The show's one item: its slot, which opens the item panel, and what it costs.</summary>
public sealed class DollShopDefItemsView : Component
{
    static readonly TextId Caption = new(8350);

    public required Button btnAdd { get; init; }
    public required Node holder { get; init; }
    public required Image imgItem { get; init; }
    public required Button btnRemove { get; init; }
    public required Label txtPrice { get; init; }
    public required Image imgCurrency { get; init; }

    /// <summary>Told when the player takes the item off.</summary>
    public event Action? Removed;

    public int GoodsId { get; private set; } = -1;

    public static DollShopDefItemsView Build()
    {
        var picture = Ui.Image().Named("Picture").Margin(10);
        var remove = Ui.RoundButton("ui/close", Tone.Warn, 32).Named("Remove").Pin(Anchor.TopRight, -4, -4);
        var holder = Ui.Stack(picture, remove).Named("Holder").Float();
        var add = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Card(Tone.Sea)), Ui.Icon("ui/plus", 40).Named("Plus"))).Named("AddItem").Size(96);
        var price = Ui.Label("0", TextStyle.Strong).Named("Price");
        var currency = Ui.Icon(null, 28).Named("Currency");
        // The remove button stands out of the item's corner, so the caption keeps further off than a gap.
        var node = Ui.Row(
            Ui.Stack(add, holder).Size(96),
            Ui.Column(Ui.Label(Caption, TextStyle.Caption), Ui.Row(currency, price).Gap(4)).Gap(4)).Gap(20).Named("ItemView");
        return node.Add(new DollShopDefItemsView
        {
            btnAdd = add,
            holder = holder,
            imgItem = picture,
            btnRemove = remove,
            txtPrice = price,
            imgCurrency = currency,
        });
    }

    /// <summary>Shows a row of the item table, or nothing.</summary>
    public void Show(DollShopItemDef? item)
    {
        GoodsId = item?.Id ?? -1;
        holder.Active = item is not null;
        imgItem.Sprite = item is null ? null : Sprite.Load($"Items/Item{item.Id}");
        imgCurrency.Sprite = item is null ? null : IconRepository.Instance.GetSprite(item.GoodsValue);
        txtPrice.Text = item is null ? "0" : $"{item.CountValue}";
    }

    public void SetEnable(bool value) => btnAdd.Interactable = btnRemove.Interactable = value;

    protected override void OnStart()
    {
        holder.Active = GoodsId > 0;
        btnRemove.Clicked += () => Removed?.Invoke();
    }
}
