/*
 * Lays out the cargo popup: the row of goods, the details of the chosen one with its two load
 * buttons, and a status line with a clock. Values come from FreighterLoadingViewModel by two
 * routes. The bindings carry the chosen goods' details and the switches for buttons, frame and
 * clock, while the callbacks set in OnModelChanged carry slots coming and going and the tick.
 * Clicks on the load and close buttons go straight to the current model.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Social.Freighter;

/// <summary>The cargo panel, over the fleet.</summary>
public sealed class FreighterLoadingView : View<FreighterLoadingViewModel>
{
    static readonly TextId Title = new(5002);
    static readonly TextId LoadText = new(4995);
    static readonly TextId ExpCaption = new(4911);
    static readonly TextId CoinCaption = new(2);
    static readonly TextId ActivityCaption = new(4910);

    public required Node content;
    public required Button btnClose;
    public required Button btnOneTime;
    public required Button btnTenTimes;
    public required Label txtOneTime;
    public required Label txtTenTimes;
    public required Label txtExp;
    public required Label txtCoin;
    public required Label txtActivity;
    public required Image imgGoods;
    public required Label txtQuantity;
    public required Label txtName;
    public required Label txtClock;
    public required Label txtMessage;
    public required Node frame;

    public static FreighterLoadingView Build()
    {
        var list = Ui.Row().Gap(Theme.Gap).Named("Goods");
        var (one, ten) = (Ui.Label("", TextStyle.Outlined).Verbatim(), Ui.Label("", TextStyle.Outlined).Verbatim());
        var loadOne = Ui.Button(one, Tone.Confirm).Named("LoadOne").Grow();
        var loadTen = Ui.Button(ten, Tone.Gold).Named("LoadTen").Grow();
        var (exp, coin, activity) = (Value("Exp"), Value("Coin"), Value("Activity"));
        var icon = Ui.Icon(size: 90);
        var quantity = Ui.Label("", TextStyle.Heading).Verbatim().Named("Quantity");
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Named("Name");
        // This column is also kept as the frame, so hiding the frame hides the goods' details and
        // both load buttons together.
        var detail = Ui.Column(
                Ui.Row(icon, Ui.Column(name, quantity).Gap(0).Grow()).Gap(8),
                Ui.Row(Fact(ExpCaption, exp), Fact(CoinCaption, coin), Fact(ActivityCaption, activity)).Gap(Theme.Gap),
                Ui.Spacer(),
                Ui.Row(loadOne, loadTen).Gap(Theme.Gap))
            .Gap(8).On(Theme.Well).Pad(14, 12).Width(420).Named("Selection");
        var clock = Ui.Label("", TextStyle.Strong).Verbatim().Named("Clock");
        var message = Ui.Label("", TextStyle.Caption).Verbatim().Named("Status");
        var body = Ui.Column(Ui.Row(message, Ui.Spacer(), clock).Gap(8), Ui.Row(Ui.Scroll(list, Engine.Widgets.Axis.Horizontal).Grow(), detail).Gap(Theme.WideGap).Grow());
        var window = Ui.Window(Title, body).Sized(1000, 460);
        return Ui.Canvas(Depth.Popup, window).Named("Loading").With(new PopIn()).Node.Add(new FreighterLoadingView
        {
            content = list,
            btnClose = window.Close,
            btnOneTime = loadOne,
            btnTenTimes = loadTen,
            txtOneTime = one,
            txtTenTimes = ten,
            txtExp = exp,
            txtCoin = coin,
            txtActivity = activity,
            imgGoods = icon,
            txtQuantity = quantity,
            txtName = name,
            txtClock = clock,
            txtMessage = message,
            frame = detail,
        });

        static Label Value(string name) => Ui.Label("", TextStyle.Strong).Verbatim().Named(name);

        // Puts a small caption over its value; Grow lets the three facts share the width of the
        // row.
        static Node Fact(TextId caption, Node value) => Ui.Column(Ui.Label(caption, TextStyle.Caption), value).Gap(0).Grow();
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Exp, value => txtExp.Text = $"{value}");
        Bind(model => model.Coin, value => txtCoin.Text = $"{value}");
        Bind(model => model.Activity, value => txtActivity.Text = $"{value}");
        Bind(model => model.GoodsId, goodsId => imgGoods.Sprite = IconRepository.Instance.GetSprite(goodsId));
        Bind(model => model.Quantity, text => txtQuantity.Text = text);
        // One flag drives both buttons, so the loads of one and of ten are switched on and off
        // together.
        Bind(model => model.EnableOneTime, enabled => btnOneTime.Interactable = btnTenTimes.Interactable = enabled);
        // The model raises this when goods are clicked, which brings up the details that OnStart
        // hides.
        Bind(model => model.EnableFrame, shown => frame.Active = shown);
        Bind(model => model.EnableClock, shown => txtClock.Node.Active = shown);
        Bind(model => model.GoodsName, text => txtName.Text = text);
    }

    /// <summary>
    /// The callbacks must be in place before the model's Update runs, since it sends its slots and
    /// its first tick through them and skips those that are null.
    /// </summary>
    protected override void OnModelChanged(FreighterLoadingViewModel? previous, FreighterLoadingViewModel current)
    {
        current.OnAdd = slot => slot.Node.SetParent(content);
        current.OnRemove = slot => slot.Node.Destroy();
        // Empties the whole row, including any child that the model no longer has in its own
        // table.
        current.OnClear = content.DestroyChildren;
        current.OnTick = (message, seconds) =>
        {
            // A countdown that has run past its end gives a negative number, so -3 is shown as 0.
            txtClock.Text = TimeUtils.Instance.ConvertToTimer(Math.Max(0, seconds));
            // Ticks repeat while the message mostly stays the same, so the label is written only
            // when its text differs.
            if (txtMessage.Text != message)
                txtMessage.Text = message;
        };
        // Assigned and not added with +=, so a new model replaces the handlers of the one before
        // and a click sends one load, not two.
        btnOneTime.Clicked = () => current.Load(FreighterLoadingViewModel.OneTime);
        btnTenTimes.Clicked = () => current.Load(FreighterLoadingViewModel.TenTimes);
        btnClose.Clicked = current.Close;
    }

    protected override void OnStart()
    {
        // The captions join the translated word with the model's own constants, giving "X1" and
        // "X10", so the text cannot drift from the amount that is sent.
        txtOneTime.Text = $"{(string)LoadText} X{FreighterLoadingViewModel.OneTime}";
        txtTenTimes.Text = $"{(string)LoadText} X{FreighterLoadingViewModel.TenTimes}";
        // Nothing is chosen at the start, so the details and their load buttons stay hidden until
        // OnClick sets EnableFrame.
        frame.Active = false;
        txtClock.Node.Active = false;
    }
}
