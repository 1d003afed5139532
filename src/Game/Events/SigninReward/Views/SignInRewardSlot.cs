/*
 * Builds the card for one day of a sign-in gift and keeps it in step with its SignInViewModel.
 * Build lays out the nodes and hands them to a new slot added to the card. OnInitialize then ties
 * each model property to one node, while OnStart writes the day caption, which never changes, and
 * passes clicks to the model. The slot decides nothing itself: whether the day is received or open
 * comes from the model.
 */
using Engine.Binding;
using Game.Events.SigninReward.ViewModels;
using Game.Framework.Repositories;

namespace Game.Events.SigninReward.Views;

/// <summary>A day of a sign-in gift: its reward, a mark once received, and the button while it may be signed.</summary>
public sealed class SignInRewardSlot : View<SignInViewModel>
{
    static readonly TextId DayCaption = new(4155);
    static readonly TextId SignCaption = new(4173);

    public required Button btn { get; init; }
    public required Label txtGoodsName { get; init; }
    public required Image img { get; init; }
    public required Label count { get; init; }
    public required Node guard { get; init; }
    public required int days { get; init; }
    public required Label txtDays { get; init; }

    public static SignInRewardSlot Build(int day)
    {
        var title = Ui.Label("", TextStyle.Strong with { Size = 19 }).Named("Day");
        var icon = Ui.Icon(size: 64).Named("Icon");
        var amount = Ui.Label("", TextStyle.SmallOutlined with { Size = 18 }).Named("Count").Pin(Anchor.BottomRight, -16, 12);
        var name = Ui.Label("", TextStyle.Small with { Size = 15 }).Named("Name");
        var button = Ui.Button(SignCaption, Tone.Confirm).Named("SignIn").MinSize(110).Height(46);
        var received = Ui.Stack(
            new Node("Veil").On(new ShapeStyle(Theme.Paper.WithAlpha(.7f), 14)),
            Ui.Emblem("ui/tick", Tone.Confirm, 56)).Named("Received").Inactive();
        // Received is stacked after the column, so its veil and tick cover the reward. Day 7 gets
        // the violet card, and any other day gets the gold one.
        var card = Ui.Stack(
            Ui.Column(title, Ui.Stack(icon, amount).Size(84), name, button.Node).Gap(6).Pad(8),
            received).On(Theme.Card(day == 7 ? Tone.Violet : Tone.Gold)).Named($"Gift{day}").Size(130, 230);
        return card.Add(new SignInRewardSlot
        {
            btn = button,
            txtGoodsName = name,
            img = icon,
            count = amount,
            guard = received,
            days = day,
            txtDays = title,
        });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.GoodsName, text => txtGoodsName.Text = text);
        Bind(model => model.GoodsId, goodsId => img.Sprite = IconRepository.Instance.GetSprite(goodsId));
        Bind(model => model.GoodsCount, amount => count.Text = $"×{amount}");
        Bind(model => model.HasExchanged, received => guard.Active = received);
        Bind(model => model.CanSignIn, open =>
        {
            btn.Interactable = open;
            // The old pulse must end before the state is applied. Without this, a second true
            // would stack another pulse on the button, and a false would leave a closed button
            // still pulsing.
            btn.Node.KillTweens(complete: true);
            if (open)
                btn.Node.TweenScale(1.06f, .6f).Ease(Ease.InOutSine).BackAndForth();
        });
    }

    protected override void OnStart()
    {
        txtDays.Text = BBCodeConverter.ReplaceText(DayCaption, [$"{days}"]);
        // Model is read at the click, not when the handler is attached.
        btn.Clicked += () => Model.DoClick();
    }
}
