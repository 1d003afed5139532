/*
 * Draws one slot and passes its taps on. Build makes the nodes and attaches the view, OnCreate
 * gives it a model, and the bindings carry the model's values to labels and pictures. The slot
 * handler writes to the model, not to the nodes. A routine also calls the model's countdown once a
 * second, which can turn an offer on sale into an expired one without any reply.
 */
using Engine.Binding;
using Game.Framework.Repositories;
using Game.UI.FlyRewards;

namespace Game.Trade.Stall;

/// <summary>One slot of the stall: the goods on sale with their price, or who bought them, or the offer that ran out.</summary>
public sealed class StallSlotView : View<StallSlotViewModel>
{
    static readonly TextId TapToSell = new(5251);

    public required Button button { get; init; }
    public required Image goodsIcon { get; init; }
    public required Label txtGoodsCount { get; init; }
    public required Label txtCost { get; init; }
    public required Node body { get; init; }
    public required Node soldOut { get; init; }
    public required Label txtNickname { get; init; }
    public required Image avatar { get; init; }
    public required Label txtSoldOutCost { get; init; }
    public required Node auction { get; init; }
    public required Node emptyHint { get; init; }
    public required FlyDummyEmitter emitter { get; init; }

    public static StallSlotView Build(int index)
    {
        var icon = Ui.Image().Named("Goods").Size(96);
        var count = Ui.Label("", TextStyle.Outlined).Named("Count").At(Anchor.BottomRight, -4, 4);
        var auction = Ui.Icon("ui/megaphone", 34).Named("Advert").Pin(Anchor.TopLeft, 2, -2);
        var hint = Ui.Column(Ui.Icon("ui/plus", 48), Ui.Label(TapToSell, TextStyle.Caption)).Gap(4).Centered().Named("Empty");
        var cost = Ui.Label("", TextStyle.Strong).Named("Cost");
        var body = Ui.Row(Ui.Icon("ui/coin", 26), cost).Gap(4).Centered().Named("Price");
        // The buyer's name is as the buyer wrote it: its tags are shown, and a long one ends in an ellipsis.
        var nickname = Ui.Label("", TextStyle.Small).Verbatim().Named("Buyer");
        nickname.Ellipsizes = true;
        var avatar = Ui.Image().Named("Avatar").Size(30);
        var soldCost = Ui.Label("", TextStyle.Strong).Named("Takings");
        var soldOut = Ui.Column(Ui.Row(avatar, nickname.Grow()).Gap(4), Ui.Row(Ui.Icon("ui/coin", 26), soldCost).Gap(4).Centered())
            .Gap(2).Named("SoldOut");
        var face = Ui.Stack(
            Ui.Column(Ui.Stack(icon, count, auction).Height(104), Ui.Stack(body, soldOut).Height(62)).Gap(4).Pad(10, 10),
            hint.Float());
        var button = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), face)).Named($"Slot{index + 1}").Size(196, 200);
        return button.Node.Add(new StallSlotView
        {
            button = button,
            goodsIcon = icon,
            txtGoodsCount = count,
            txtCost = cost,
            body = body,
            soldOut = soldOut,
            txtNickname = nickname,
            avatar = avatar,
            txtSoldOutCost = soldCost,
            auction = auction.Node,
            emptyHint = hint,
            emitter = button.Node.Add(new FlyDummyEmitter()),
        });
    }

    protected override void OnCreate()
    {
        Model = new StallSlotViewModel();
        auction.Active = false;
    }

    protected override void OnStart()
    {
        // Model is read at the moment of the tap, so the handler still fits after the model has
        // been replaced.
        button.Clicked += () => Model.OnClick?.Invoke();
        // Called once directly, because the routine waits a second before its first call. A slot
        // without an owner returns from it unchanged.
        Model.OnCountDown();
        StartRoutine(ECountdown());
    }

    protected override void OnInitialize()
    {
        Bind(model => model.GoodsImage, goodsId => goodsIcon.Sprite = IconRepository.Instance.GetSprite(goodsId));
        Bind(model => model.GoodsCount, count => txtGoodsCount.Text = $"×{count}");
        Bind(model => model.CostCount, cost => txtCost.Text = $"{cost}");
        Bind(model => model.SoldOutCost, cost => txtSoldOutCost.Text = $"{cost}");
        // Both flags lead to the same method, because the layers depend on the pair. A change of
        // state writes Body and then SoldOut, so the method can run on a mixed pair in between;
        // the second write settles it.
        Bind(model => model.SoldOut, shown => ShowLayers());
        Bind(model => model.Body, shown => ShowLayers());
        Bind(model => model.Auction, shown => auction.Active = shown);
        Bind(model => model.SoldOutNickname, nickname => txtNickname.Text = nickname);
        // An id below 1 means no picture, and clears one left from an earlier offer.
        Bind(model => model.OutPlayerAvatar, id => avatar.Sprite = id >= 1 ? IconRepository.Instance.GetSprite(id) : null);
    }

    protected override void OnModelChanged(StallSlotViewModel? previous, StallSlotViewModel current)
    {
        // Set for each new model, since the callbacks belong to the model and not to the view.
        current.OnClick = current.OnClickSlot;
        // The cost is read when the coins fly, so it is that of the offer shown then.
        current.OnPlayCoin = () => emitter.Create(GoodsConverter.GOLD, current.SoldOutCost.Value);
    }

    /// <summary>
    /// Goods on sale show price, icon and count; a sold or expired offer shows the buyer's layer
    /// and the icon without a count; an empty slot shows only the hint, and that just on the
    /// player's own stall.
    /// </summary>
    void ShowLayers()
    {
        var (onSale, sold) = (Model.Body.Value, Model.SoldOut.Value);
        (body.Active, soldOut.Active) = (onSale, sold);
        goodsIcon.Node.Active = txtGoodsCount.Node.Active = onSale || sold;
        txtGoodsCount.Node.Active = onSale;
        // Me is a plain property whose change redraws nothing, so it has to be set before the
        // state is written, as the slot handler does.
        emptyHint.Active = !onSale && !sold && Model.Me;
    }

    IEnumerator<Wait> ECountdown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Model.OnCountDown();
        }
    }
}
