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
    static readonly TextId StoreTitle = new(3965);
    static readonly TextId NoFood = new(370);
    static readonly TextId NotEnough = new(4);

    public required Label roomName { get; init; }
    public required Label txtFood { get; init; }
    public required Image imgHolder { get; init; }
    public required Toggle btnFeed { get; init; }
    public required Button btnClick { get; init; }
    public required Node storeView { get; init; }
    public required Node storeItems { get; init; }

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
        var items = Ui.Row().Gap(Theme.Gap).Named("Offers");
        var close = Ui.RoundButton("ui/close", Tone.Warn, 40).Named("CloseStore");
        var store = Ui.Column(Ui.Row(Ui.Label(StoreTitle, TextStyle.Heading), Ui.Spacer(), close).Gap(8), items)
            .Gap(Theme.Gap).On(Theme.Panel).Pad(18, 14).Named("FeedStore").At(Anchor.Center);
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
            storeItems = items,
        });
        close.Clicked += () => store.Active = false;
        return room;
    }

    /// <summary>Fills the header and the store for an aquarium.</summary>
    public void UpdateRoomByGoodsId(int aquariumGoodsId, bool me)
    {
        goodsId = aquariumGoodsId;
        roomName.Text = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(aquariumGoodsId).StrName;
        imgHolder.Sprite = IconRepository.Instance.GetSprite(FeedGoodsId);
        btnClick.Node.Active = btnFeed.Node.Active = me;
        storeItems.DestroyChildren();
        foreach (var offer in FileManager.Instance.Get<FeedStoreObject>().GetList(FeedGoodsId))
            StoreItem(offer).SetParent(storeItems);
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

    Node StoreItem(FeedStoreDef offer)
    {
        var (food, currency) = (Ui.Icon(null, 64), Ui.Icon(null, 28));
        food.Sprite = IconRepository.Instance.GetSprite(offer.GoodsId);
        currency.Sprite = IconRepository.Instance.GetSprite(offer.CurrencyId);
        var face = Ui.Column(food, Ui.Label($"x{offer.CountValue}", TextStyle.Strong),
            Ui.Row(currency, Ui.Label(offer.Price.ToString("N0"), TextStyle.Outlined)).Gap(4)).Gap(4).Centered();
        var button = Ui.Button(face, Tone.Sea).Named($"Offer{offer.Order}").Size(150, 150);
        button.Clicked += () => Buy(offer);
        return button.Node;
    }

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
        storeView.Active = false;
        btnClick.Clicked += () => storeView.Active = true;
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
