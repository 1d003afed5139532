/*
 * Shows one offer in a popup and leaves the decisions to its model. Bindings carry the count,
 * price, icon, advert marker and visibility to the widgets, while the close and take-off buttons
 * call the model's OnClose and OnDelete. Once started, a routine also calls the model's OnUpdate
 * about every second while the popup is active.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Trade.Stall;

/// <summary>The panel of an offer on sale: the goods, their amount and price, whether they are advertised, and taking them back.</summary>
public sealed class StallGoodsSettingView : View<StallGoodsSettingViewModel>
{
    static readonly TextId Title = new(5262);
    static readonly TextId TakeOff = new(5259);
    static readonly TextId Advertised = new(5264);

    public required Window window { get; init; }
    public required Image goodsIcon { get; init; }
    public required Label txtCount { get; init; }
    public required Label txtPrice { get; init; }
    public required Node adMarker { get; init; }
    public required Button btnDelete { get; init; }

    public static StallGoodsSettingView Build()
    {
        var icon = Ui.Image().Named("Goods").Size(110);
        var count = Ui.Label("", TextStyle.Outlined).Named("Count").Pin(Anchor.BottomRight, -4, 4);
        var price = Ui.Label("", TextStyle.Heading).Named("Price");
        var marker = Ui.Row(Ui.Icon("ui/megaphone", 30), Ui.Label(Advertised, TextStyle.Caption)).Gap(6).Centered().Named("Advert");
        var delete = Ui.Button(TakeOff, Tone.Warn).Named("TakeOff");
        var content = Ui.Column(
                Ui.Slot(Tone.Sea, Ui.Stack(icon, count)).Size(140),
                Ui.Row(Ui.Icon("ui/coin", 34), price).Gap(6).Centered(), marker, delete)
            .Gap(Theme.Gap).Width(360);
        var window = Ui.Window(Title, content);
        // The component sits on the canvas node, so switching Node.Active hides the whole popup
        // layer and not just the window.
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("GoodsSetting");
        return canvas.Node.Add(new StallGoodsSettingView
        {
            window = window,
            goodsIcon = icon,
            txtCount = count,
            txtPrice = price,
            adMarker = marker,
            btnDelete = delete,
        });
    }

    protected override void OnCreate() => Model = new StallGoodsSettingViewModel();

    protected override void OnStart()
    {
        window.Close.Clicked += () => Model.OnClose();
        btnDelete.Clicked += () => Model.OnDelete();
        // The marker stays hidden until the model writes AdEntity.
        adMarker.Active = false;
        // Visibility follows the model's Enable from the start. Open and close the popup through
        // Enable; setting Node.Active directly would leave the model with the wrong state.
        Node.Active = Model.Enable.Value;
        // Started once for the life of the view, as the loop in ETick has no end of its own.
        StartRoutine(ETick());
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Count, count => txtCount.Text = $"×{count}");
        Bind(model => model.GoodsPrice, cost => txtPrice.Text = $"{cost}");
        Bind(model => model.GoodsId, goodsId => goodsIcon.Sprite = IconRepository.Instance.GetSprite(goodsId));
        Bind(model => model.Enable, shown => Node.Active = shown);
        Bind(model => model.AdEntity, shown => adMarker.Active = shown);
    }

    IEnumerator<Wait> ETick()
    {
        while (true)
        {
            // The wait comes first, so the first update is about a second after the start, not at
            // once.
            yield return Wait.Seconds(1);
            // While the popup is hidden the loop goes on but leaves the model alone, and updates
            // resume within about a second of its being shown again.
            if (Node.Active)
                Model.OnUpdate();
        }
    }
}
