/*
 * Builds one slot of an offer page, a pressable card whose pictures and texts STStoreTranStrategy
 * fills. The strategy also writes the offer's id and seller into it and gets the whole slot back
 * when the card is tapped, which tells it whose stall to visit. Slots are reused from page to
 * page.
 */
namespace Game.Trade.Stall.Market;

/// <summary>An offer on a page of the market: the goods, their price and the seller who has them.</summary>
public sealed class StoreTranSlot : Component
{
    public required Image goodsIcon { get; init; }
    public required Label txtGoodsName { get; init; }
    public required Label txtCount { get; init; }
    public required Label txtPrice { get; init; }
    public required Image avatar { get; init; }
    public required Label txtNickname { get; init; }

    public int Id { get; set; }

    /// <summary>
    /// Belongs to the offer now on show, and is overwritten when the slot is filled for another
    /// page.
    /// </summary>
    public int TargetNinId { get; set; }

    public string TargetNickname { get; set; } = "";

    public Action<StoreTranSlot>? onClick { get; set; }

    public static StoreTranSlot Build(int index)
    {
        var icon = Ui.Image().Named("Goods").Size(70);
        var count = Ui.Label("", TextStyle.Outlined).Named("Count").At(Anchor.BottomRight, -4, 4);
        var name = Ui.Label("", TextStyle.Strong).Named("Name");
        var price = Ui.Label("", TextStyle.Strong).Named("Price");
        var avatar = Ui.Image().Named("Avatar").Size(30);
        var nickname = Ui.Label("", TextStyle.Small).Verbatim().Named("Seller");
        var face = Ui.Column(Ui.Stack(icon, count).Height(72), name, Ui.Row(Ui.Icon("ui/coin", 24), price).Gap(4).Centered(),
            Ui.Row(avatar, nickname.Grow()).Gap(4)).Gap(0).Pad(10, 6);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), face)).Named($"Offer{index + 1}").Size(200, 172);
        var slot = button.Node.Add(new StoreTranSlot
        {
            goodsIcon = icon,
            txtGoodsName = name,
            txtCount = count,
            txtPrice = price,
            avatar = avatar,
            txtNickname = nickname,
        });
        // The callback is read at the tap, so the current strategy's handler runs although it was
        // set after Build; with none set, nothing happens.
        button.Clicked += () => slot.onClick?.Invoke(slot);
        return slot;
    }
}
