using Game.Data.Catalogue;
using Game.Framework.Repositories;
using Game.Data.Shop;
using Game.UI.Dialogs;
using Game.User.Inventory;
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;

namespace Game.Fish.Aquarium;

/// <summary>
/// The aquarium's header: its name, the food in stock with the switch that drops it, and the store that sells it.
/// </summary>
public sealed class AquariumAddRoom : Component
{
    static readonly TextId FeedCaption = new(3964);
    static readonly TextId NoFood = new(370);
    static readonly TextId NotEnough = new(4);

    public required Label roomName { get; init; }
    public required Label txtFood { get; init; }
    public required Image imgHolder { get; init; }
    public required Toggle btnFeed { get; init; }
    public required Button btnClick { get; init; }
    public required AquariumStoreView storeView { get; init; }

    int goodsId;

    /// <summary>Feeding was switched on or off.</summary>
    public event Action<bool>? FeedSwitched;

    /// <summary>
    /// Set where feeding waits on something else, as the guild's bucket: a press with food in stock runs it, and the
    /// switch stays as it was until it is set.
    /// </summary>
    public Action? TakingFood { get; set; }

    public bool Active => btnFeed.IsOn;

    public int FeedGoodsId => GoodsConverter.ConvertBuildingToFeed(goodsId);

    public static AquariumAddRoom Build()
    {
        var name = Ui.Label("", TextStyle.Heading).Named("RoomName");
        var food = Ui.Label("0", TextStyle.Strong).Named("FoodCount");
        var icon = Ui.Icon(null, 40).Named("FoodIcon");
        var feed = Ui.Switch().Named("Feed").Guided(NoviceEventName.AquariumRoomBtnFeeding);
        var plus = Ui.RoundButton("ui/plus", Tone.Confirm, 40).Named("BuyFood");
        var store = AquariumStoreView.Build();
        var header = Ui.Row(name, Ui.Spacer(), Ui.Row(icon, food, plus, Ui.Label(FeedCaption, TextStyle.Strong), feed).Gap(8)
                .On(Theme.Pill).Pad(16, 4))
            .Gap(Theme.Gap).Named("Header").At(Anchor.Top, 0, -8).Width(760);
        var room = header.Add(new AquariumAddRoom
        {
            roomName = name,
            txtFood = food,
            imgHolder = icon,
            btnFeed = feed,
            btnClick = plus,
            storeView = store,
        });
        return room;
    }

    /// <summary>Fills the header and the store for an aquarium.</summary>
    public void UpdateRoomByGoodsId(int aquariumGoodsId, bool me)
    {
        goodsId = aquariumGoodsId;
        roomName.Text = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(aquariumGoodsId).StrName;
        imgHolder.Sprite = IconRepository.Instance.GetSprite(FeedGoodsId);
        btnClick.Node.Active = btnFeed.Node.Active = me;
        var offers = FileManager.Instance.Get<FeedStoreObject>().GetList(FeedGoodsId);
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
            slot.onClick = () => Buy(offer);
        }

        storeView.onClose = storeView.Hide;
        UpdateInfo();
    }

    /// <summary>Shows the food in stock; with none left feeding switches off.</summary>
    public void UpdateInfo()
    {
        var count = Player.Instance.Get<PlayerGoodsRecord>().CountOf(FeedGoodsId);
        SetFeedCount(count);
        if (count <= 0 && btnFeed.IsOn)
            btnFeed.IsOn = false;
    }

    /// <summary>Switches feeding on or off, and says so.</summary>
    public void SetActive(bool on)
    {
        btnFeed.SetSilently(on);
        FeedSwitched?.Invoke(on);
    }

    public void SetEnableFood(bool value)
    {
        if (btnFeed.Interactable != value)
            btnFeed.Interactable = value;
    }

    public void SetFeedCount(int count) => txtFood.Text = Math.Clamp(count, 0, int.MaxValue - 1).ToString("N0");

    /// <summary>The store shows how much of a currency the player holds.</summary>
    public void Refresh(int currencyId) =>
        storeView.SetCurrency(currencyId, Player.Instance.GetPlayerBank().FindByGoodsId(currencyId));

    void Buy(FeedStoreDef offer)
    {
        var money = Player.Instance.GetPlayerBank().FindByGoodsId(offer.CurrencyId);
        DialogManager.Instance.Hide();
        if (money - offer.Price >= 0)
            AquariumSender.SendBuyFeed(Player.Instance.NinId, offer.GoodsId, offer.Order);
        else
            DialogManager.Bubbles.Create(offer.CurrencyId, NotEnough, FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(offer.CurrencyId).StrName);
    }

    protected override void OnStart()
    {
        btnClick.Clicked += () =>
        {
            if (CurrentPlayer.Instance.IsMe())
                storeView.Show();
        };
        btnFeed.Changed += on =>
        {
            if (TakingFood is { } request)
            {
                btnFeed.SetSilently(!on);
                if (Player.Instance.Get<PlayerGoodsRecord>().CountOf(FeedGoodsId) <= 0)
                    DialogManager.Bubbles.Create(NoFood);
                else
                    request();
                return;
            }

            if (on && Player.Instance.Get<PlayerGoodsRecord>().CountOf(FeedGoodsId) <= 0)
            {
                DialogManager.Bubbles.Create(NoFood);
                btnFeed.IsOn = false;
                return;
            }

            FeedSwitched?.Invoke(btnFeed.IsOn);
        };
    }
}
