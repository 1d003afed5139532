/*
 * Shows one pool of the draw menu and passes its button presses to the model. Build makes the
 * nodes and hands the changing ones to the component; OnInitialize then binds each of them to a
 * model value, so text, badges and buttons follow the model without further calls. The other
 * direction runs through delegates: DoStart wires the buttons to the model's actions, and
 * OnModelChanged gives the model the view's methods for adding goods rows, loading the banner and
 * setting the probability. DoStart isn't called from within this class, so the owner must call it
 * before the buttons do anything.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Heroes.Gacha;

/// <summary>The slot of one pool: its banner with the sale badge and time left, the goods-list button and the draw buttons.</summary>
public sealed class GashaSlotView : View<GashSlotViewModel>
{
    /// <summary>
    /// The key under which Build registers the row factory and OnCreateDescSlot asks for a copy;
    /// both must use the same one.
    /// </summary>
    public const string SlotName = "DescSlot";

    const float BannerWidth = 560;
    const float BannerHeight = 300;

    static readonly TextId GoodsList = new(5802);
    static readonly TextId DrawOnce = new(5803);
    static readonly TextId DrawTen = new(5804);
    static readonly TextId SaleText = new(5805);
    static readonly TextId MustAppearText = new(5806);
    static readonly TextId TimeLeft = new(5807);

    public required Button btnDesc { get; init; }
    public required Node sale { get; init; }
    public required Label txtTime { get; init; }
    public required Button btnOnce { get; init; }
    public required Image imgOnceCurrency { get; init; }
    public required Button btnTenTimes { get; init; }
    public required Image imgTenTimesCurrency { get; init; }
    public required Node mustAppear { get; init; }
    public required Label txtOnePrice { get; init; }
    public required Label txtTenPrice { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required GashaDescView descView { get; init; }
    public required Node timer { get; init; }
    public required Image banner { get; init; }
    /// <summary>
    /// Names the slot's node and also picks the banner picture under the gacha folder, so it must
    /// match a sprite there.
    /// </summary>
    public required string bannerName { get; init; }

    /// <summary>A pool's slot as it is authored: the ten-draw button and the timer shown, the badges hidden.</summary>
    public static Node Build(string bannerName)
    {
        var banner = Ui.Image().Named("Banner").Size(BannerWidth, BannerHeight);
        var sale = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Label(SaleText, TextStyle.SmallOutlined)).Pad(14, 4)
            .Named("Sale").At(Anchor.TopLeft, 14, -14);
        var mustAppear = Ui.Shape(Theme.Plate(Tone.Gold, 99), Ui.Label(MustAppearText, TextStyle.SmallOutlined)).Pad(14, 4)
            .Named("MustAppear").At(Anchor.TopRight, -14, -14);
        var time = Ui.Label("", TextStyle.SmallOutlined).Named("Time");
        // Only the last label, time, is kept for updates. The clock and the caption are fixed, and
        // the whole pill is shown or hidden through the timer node.
        var timer = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 24), Ui.Label(TimeLeft, TextStyle.SmallOutlined), time).Gap(6))
            .Pad(12, 4).Named("Timer").At(Anchor.BottomRight, -14, 14);
        var poster = Ui.Stack(
                Ui.Shape(new ShapeStyle(Theme.Ink, 22) { Shadow = 8 }).Float(), banner, sale.Node, mustAppear.Node, timer.Node)
            .Named("Poster").Size(BannerWidth, BannerHeight);

        // Each call yields the button together with its currency icon and price label, since both
        // are filled later from the model.
        var (once, onceIcon, onePrice) = DrawButton("Once", DrawOnce, Tone.Sea);
        var (ten, tenIcon, tenPrice) = DrawButton("TenTimes", DrawTen, Tone.Gold);
        var desc = Ui.Button(Ui.Row(Ui.Icon("ui/info", 30), Ui.Label(GoodsList, TextStyle.Outlined)).Gap(6), Tone.Violet)
            .Named("Desc");
        var side = Ui.Column(Ui.Spacer(), desc, Ui.Spacer(), once, ten).Gap(Theme.WideGap).Width(330);

        var descView = GashaDescView.Build();
        // The goods list shares a stack with the banner and buttons, so opening it needs no change
        // to the layout of the row.
        var slot = Ui.Stack(Ui.Row(poster, side).Gap(Theme.WideGap).Pad(Theme.Gap), descView.Node).Named(bannerName);
        // Rows are made on demand from this factory, and the repository lives on the slot's own
        // node, so each pool has its own.
        var repository = slot.Add(new SceneObjectsRepository { [SlotName] = () => GashaDescSlotView.Build().Node });
        return slot.With(new GashaSlotView
        {
            btnDesc = desc,
            sale = sale.Node,
            txtTime = time,
            btnOnce = once,
            imgOnceCurrency = onceIcon,
            btnTenTimes = ten,
            imgTenTimesCurrency = tenIcon,
            mustAppear = mustAppear.Node,
            txtOnePrice = onePrice,
            txtTenPrice = tenPrice,
            repository = repository,
            descView = descView,
            timer = timer.Node,
            banner = banner,
            bannerName = bannerName,
        }).Set(node => (sale.Node.Active, mustAppear.Node.Active) = (false, false));
    }

    protected override void OnInitialize()
    {
        Bind(model => model.SaleTime, text => txtTime.Text = text);
        Bind(model => model.Sale, value => sale.Active = value);
        Bind(model => model.MustAppear, value => mustAppear.Active = value);
        // A pool without a ten-draw loses the whole button, while CanTurn below only disables both
        // buttons and leaves them in sight.
        Bind(model => model.HasTenTurns, value => btnTenTimes.Node.Active = value);
        Bind(model => model.OneTimePrice, text => txtOnePrice.Text = text);
        Bind(model => model.TenTimePrice, text => txtTenPrice.Text = text);
        // This switches the slot's whole node, so a hidden pool takes its banner, buttons and
        // goods list with it.
        Bind(model => model.Visible, value => Node.Active = value);
        Bind(model => model.Currency, OnCurrency);
        Bind(model => model.VisibleSaleTime, value => timer.Active = value);
        Bind(model => model.CanTurn, value => btnOnce.Interactable = btnTenTimes.Interactable = value);
    }

    /// <summary>
    /// The model reaches the view only through these delegates, so they are set again for each new
    /// model; without that, a replaced model would have no way to add rows or load the banner.
    /// </summary>
    protected override void OnModelChanged(GashSlotViewModel? previous, GashSlotViewModel current)
    {
        current.OnCreateSlot = OnCreateDescSlot;
        current.OnAssetName = OnLoadBanner;
        current.OnItemProbability = descView.SetProbability;
    }

    public void DoStart()
    {
        // Handlers are assigned, not added, so calling DoStart again doesn't make one press count
        // twice. Model is read at the time of the press, so a model set later is the one that gets
        // told.
        btnDesc.Clicked = () =>
        {
            descView.DoShow();
            Model.OnDesc?.Invoke();
        };
        btnOnce.Clicked = () => Model.OnClickOnce?.Invoke();
        btnTenTimes.Clicked = () => Model.OnClickTenTimes?.Invoke();
    }

    /// <summary>Adds one row to the goods list.</summary>
    public void OnCreateDescSlot(Data.Gasha.GashaItem.Item item, int size, int rank, int total)
    {
        // The row joins the list before it is filled. The probability is passed with the total
        // because the row needs both to work out what it shows.
        var row = repository.Clone(SlotName, instance: true).Get<GashaDescSlotView>();
        descView.Add(row.Node);
        row.SetCount(size);
        row.SetRank(rank);
        row.SetNickname(item.Name);
        row.SetProbability(item.Probability, total);
        row.SetGoodsId(item.GoodsId);
    }

    /// <summary>The banners are drawn for every language alike, so the folder only names where the others would be.</summary>
    public void OnLoadBanner(string folder)
    {
        // The model holds this method as a delegate and may call it after the slot has been
        // destroyed, when there is no banner left to fill.
        if (Node.IsDestroyed)
            return;
        banner.Sprite = Sprite.Load($"gacha/{bannerName}");
    }

    void OnCurrency(int goodsId)
    {
        // Both draws are paid in the same currency, so one sprite serves both buttons.
        var icon = IconRepository.Instance.GetSprite(goodsId);
        (imgOnceCurrency.Sprite, imgTenTimesCurrency.Sprite) = (icon, icon);
    }

    /// <summary>
    /// The icon starts without a sprite and the price empty; OnCurrency and the price bindings fill
    /// them. The spacers on both sides keep the pair centred as the price changes width.
    /// </summary>
    static (Button, Image, Label) DrawButton(string name, string caption, Tone tone)
    {
        var icon = Ui.Icon(null, 34).Named("Currency");
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var face = Ui.Column(Ui.Label(caption, TextStyle.Outlined with { Size = 26 }), Ui.Row(Ui.Spacer(), icon, price, Ui.Spacer()).Gap(6)).Gap(2);
        return (Ui.Button(face, tone).Named(name).MinSize(300, 92), icon, price);
    }
}
