/*
 * Builds the aquarium's header and refills it, with the feed store, whenever a room is chosen. The
 * room's goods id determines the feed, which in turn selects the stock shown and the offers on
 * sale. Tapping the plus button opens the store, and tapping a slot there runs the purchase, which
 * either sends a request or shows a bubble.
 */
using Game.Data.Catalogue;
using Game.Data.Shop;
using Game.UI.Dialogs;

namespace Game.Fish.Aquarium;

/// <summary>
/// The aquarium's header: its name, the food in stock with the switch that drops it, and the store that sells it.
/// </summary>
public sealed class AquariumAddRoom : Component
{
    static readonly TextId NotEnough = new(4);

    public required Label roomName { get; init; }
    public required AquariumFoodView foodView { get; init; }
    public required Button btnClick { get; init; }
    public required AquariumStoreView storeView { get; init; }

    int goodsId;

    public int FeedGoodsId => GoodsConverter.ConvertBuildingToFeed(goodsId);

    public static AquariumAddRoom Build()
    {
        var name = Ui.Label("", TextStyle.Heading).Named("RoomName");
        var plus = Ui.RoundButton("ui/plus", Tone.Confirm, 40).Named("BuyFood");
        var food = AquariumFoodView.Build(plus);
        var store = AquariumStoreView.Build();
        var header = Ui.Row(name, Ui.Spacer(), food.Node).Gap(Theme.Gap).Named("Header").At(Anchor.Top, 0, -8).Width(760);
        var room = header.Add(new AquariumAddRoom
        {
            roomName = name,
            foodView = food,
            btnClick = plus,
            storeView = store,
        });
        return room;
    }

    /// <summary>Fills the header and the store for an aquarium.</summary>
    public void UpdateRoomByGoodsId(int aquariumGoodsId, bool me)
    {
        // Must be set before the lines below, since FeedGoodsId is derived from it.
        goodsId = aquariumGoodsId;
        roomName.Text = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(aquariumGoodsId).StrName;
        foodView.SetUp(FeedGoodsId, me);
        btnClick.Node.Active = me;
        var offers = FileManager.Instance.Get<FeedStoreObject>().GetList(FeedGoodsId);
        // Goes by slots, not offers: with 3 slots and 2 offers the third slot is hidden, while
        // offers beyond the last slot are not shown.
        for (var i = 0; i < storeView.items.Count; i++)
        {
            var slot = storeView.GetItemById(i)!;
            slot.Node.Active = i < offers.Count;
            if (i >= offers.Count)
                continue;
            var offer = offers[i];
            Refresh(offer.CurrencyId);
            slot.SetPrice(offer.Price.ToString("N0"));
            slot.SetPriceIcon(offer.CurrencyId);
            slot.SetItemIcon(offer.GoodsId);
            slot.SetItemCount($"x{offer.CountValue}");
            // Assigned rather than added, so refilling the header replaces the slot's old offer
            // instead of buying both.
            slot.onClick = () => Buy(offer);
        }

        storeView.onClose = storeView.Hide;
        UpdateInfo();
    }

    public void UpdateInfo() => foodView.UpdateInfo();

    /// <summary>The store shows how much of a currency the player holds.</summary>
    public void Refresh(int currencyId) =>
        storeView.SetCurrency(currencyId, Player.Instance.GetPlayerBank().FindByGoodsId(currencyId));

    /// <summary>
    /// Reads the balance at the moment of the tap, as it may have changed since the store was
    /// filled.
    /// </summary>
    void Buy(FeedStoreDef offer)
    {
        var money = Player.Instance.GetPlayerBank().FindByGoodsId(offer.CurrencyId);
        DialogManager.Instance.Hide();
        // A balance equal to the price is enough: 100 held against a price of 100 leaves 0 and is
        // sent.
        if (money - offer.Price >= 0)
            AquariumSender.SendBuyFeed(Player.Instance.NinId, offer.GoodsId, offer.Order);
        else
            DialogManager.Bubbles.Create(offer.CurrencyId, NotEnough, FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(offer.CurrencyId).StrName);
    }

    protected override void OnStart()
    {
        btnClick.Clicked += () =>
        {
            // Ownership is asked again on each tap, besides the button being hidden by
            // UpdateRoomByGoodsId.
            if (CurrentPlayer.Instance.IsMe())
                storeView.Show();
        };
    }
}
