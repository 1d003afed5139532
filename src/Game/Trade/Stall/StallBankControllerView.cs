/*
 * Shows the sell panel and links its widgets with the view model in both directions. Bindings
 * carry model values to the widgets, the handlers attached in OnStart write the player's input
 * back, and the callbacks set in OnModelChanged let the model set stepper limits and clear the
 * advertise switch. A change of amount runs a chain: the stepper reports it, the model works out
 * new price bounds, and Limit applies them to the price stepper.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Trade.Stall;

/// <summary>The sell panel: the goods picked, two steppers for the amount and the price, advertising, and the sale.</summary>
public sealed class StallBankControllerView : View<StallBankControllerViewModel>
{
    static readonly TextId AmountCaption = new(5254);
    static readonly TextId PriceCaption = new(5255);
    static readonly TextId FreeAdvert = new(5256);
    static readonly TextId AdvertWait = new(5257);
    static readonly TextId PutOnSale = new(5258);
    static readonly TextId PickGoods = new(5263);

    public required Image goodsIcon { get; init; }
    public required Label txtGoodsName { get; init; }
    public required StallController amount { get; init; }
    public required StallController price { get; init; }
    public required Toggle adSwitch { get; init; }
    public required Node freeAdEntity { get; init; }
    public required Node useAdEntity { get; init; }
    public required Label txtCoolDown { get; init; }
    public required Button btnReset { get; init; }
    public required Label txtResetPrice { get; init; }
    public required Button btnSale { get; init; }

    public static StallBankControllerView Build()
    {
        var icon = Ui.Image().Named("Goods").Size(72);
        var name = Ui.Label(PickGoods, TextStyle.Strong).Named("Name");
        var amount = StallController.Build("Amount");
        var price = StallController.Build("Price");
        var adSwitch = Ui.Switch().Named("Advertise");
        var free = Ui.Row(Ui.Icon("ui/megaphone", 32), Ui.Label(FreeAdvert, TextStyle.Small).Grow(), adSwitch.Node).Gap(6)
            .Named("FreeAdvert");
        var coolDown = Ui.Label("", TextStyle.Small).Named("Wait");
        var resetPrice = Ui.Label("", TextStyle.Outlined).Named("Price");
        var reset = Ui.Button(Ui.Row(Ui.Icon("ui/diamond", 26), resetPrice).Gap(4), Tone.Gold).Named("ResetWait");
        var wait = Ui.Row(Ui.Icon("ui/clock", 30), coolDown.Grow(), reset).Gap(6).Named("AdvertWait");
        var sale = Ui.Button(PutOnSale, Tone.Confirm).Named("Sell");
        // The free-advert row and the waiting row lie in one stack of fixed height, because
        // UpdateState leaves just one of them active and the layout should not jump when they
        // swap.
        var node = Ui.Column(
                Ui.Row(Ui.Slot(Tone.Sea, icon), name.Grow()).Gap(10),
                Ui.Label(AmountCaption, TextStyle.Caption), amount.Node,
                Ui.Label(PriceCaption, TextStyle.Caption), price.Node,
                Ui.Stack(free, wait).Height(52), Ui.Spacer(), sale)
            .Gap(6).On(Theme.Well).Pad(12, 12).Width(450).Named("SellPanel");
        return node.Add(new StallBankControllerView
        {
            goodsIcon = icon,
            txtGoodsName = name,
            amount = amount,
            price = price,
            adSwitch = adSwitch,
            freeAdEntity = free,
            useAdEntity = wait,
            txtCoolDown = coolDown,
            btnReset = reset,
            txtResetPrice = resetPrice,
            btnSale = sale,
        });
    }

    protected override void OnCreate()
    {
        Model = new StallBankControllerViewModel();
        adSwitch.SetSilently(false);
    }

    /// <summary>
    /// Each time the panel is enabled it starts with nothing picked. This needs the model that
    /// OnCreate has made.
    /// </summary>
    protected override void OnEnable() => Model.Reset();

    protected override void OnStart()
    {
        // The lambdas look up Model and its action at the moment of the click, so an action
        // replaced later is still the one that runs.
        btnReset.Clicked += () => Model.OnRestPayAd?.Invoke();
        adSwitch.Changed += on => Model.UseAdState = on;
        amount.OnUpdate = () =>
        {
            // The amount must be stored before ResetPrice, which multiplies by it; in the other
            // order the bounds would belong to the previous amount.
            Model.GoodsAmount = amount.GetValue();
            Model.ResetPrice();
        };
        price.OnUpdate = () => Model.GoodsPrice = price.GetValue();
        btnSale.Clicked += () => Model.OnSale?.Invoke();
    }

    protected override void OnInitialize()
    {
        // The empty goods id stands for no pick, so it clears the picture instead of looking up an
        // icon.
        Bind(model => model.GoodsId, goodsId =>
            goodsIcon.Sprite = goodsId == StallBankControllerViewModel.EmptyGoods ? null : IconRepository.Instance.GetSprite(goodsId));
        // Reset writes an empty name, which brings back the prompt to pick goods.
        Bind(model => model.GoodsName, name => txtGoodsName.Text = name.Length > 0 ? name : PickGoods);
        Bind(model => model.AdCoolDownTimer, seconds =>
            txtCoolDown.Text = BBCodeConverter.ReplaceText(AdvertWait, TimeUtils.Instance.ConvertTimeToNormalFormat(seconds)));
        Bind(model => model.CoolDownPrice, cost => txtResetPrice.Text = $"{cost}");
        Bind(model => model.UseAdEntity, shown => useAdEntity.Active = shown);
        Bind(model => model.FreeAdEntity, shown => freeAdEntity.Active = shown);
        // Runs from model to stepper only. The player's own steps return through GoodsAmount, so
        // AmountValue can still hold 1 while the stepper shows 5; as it notifies on every write,
        // writing 1 again still sets the stepper back.
        Bind(model => model.AmountValue, amount.SetValue);
        Bind(model => model.PriceValue, price.SetValue);
    }

    protected override void OnModelChanged(StallBankControllerViewModel? previous, StallBankControllerViewModel current)
    {
        current.OnGoodsLimit = (min, max) => Limit(amount, min, max);
        current.OnGodsPrice = (min, max) => Limit(price, min, max);
        // The switch is set without raising Changed, so the model's flag has to be cleared by hand
        // or the two would disagree.
        current.OnResetAdEntity = () =>
        {
            adSwitch.SetSilently(false);
            current.UseAdState = false;
        };
        // The model sets this price in its constructor, before a view can be attached, so it is
        // shown here once directly.
        txtResetPrice.Text = $"{current.CoolDownPrice.Value}";
    }

    /// <summary>
    /// New limits alone leave the old value standing. Adjust then sets the value again, so that it
    /// falls within the range and the change is reported to the model.
    /// </summary>
    static void Limit(StallController stepper, int min, int max)
    {
        stepper.SetLimit(min, max);
        stepper.Adjust();
    }
}
