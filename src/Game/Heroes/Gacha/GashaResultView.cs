/*
 * Builds and fills the page of one fish. The view model's Show reaches the long OnCreate, which
 * clears the last fish, puts a small figure in the card and a large one on the stand, and fills in
 * the texts and the rank. A tap closes the page through OnClose once the delay has released its
 * lock. Visibility is a matter of position, so the node stays active while the page is hidden.
 */
using Engine.Figures;
using Game.Framework.Sound;
using Engine.Binding;
using Game.Fish;
using Game.Framework.Repositories;
using Game.Framework.Utilities;
using Game.UI.Clips;
using Game.UI.Ranks;
using Game.UI.Slots;
using Game.UI.Timing;

namespace Game.Heroes.Gacha;

/// <summary>The page of a new or rare fish: the fish performing large, a card with its count, and a tap to go on.</summary>
public sealed class GashaResultView : View<GashaResultViewModel>
{
    static readonly TextId Message = new(5814);
    static readonly TextId TapToGoOn = new(5815);
    /// <summary>
    /// Hiding moves the page here rather than deactivating it, so it does not run OnDisable, and
    /// the last figures stay until the next fish comes or the page itself is disabled or destroyed.
    /// </summary>
    static readonly Vector3 Away = new(10000, 10000, 0);

    public required Node holder { get; init; }
    public required Node standPlaceholder { get; init; }
    public string standAnimationName { get; init; } = nameof(EFishState.Solo);
    public required GoodsRewardSlotView slot { get; init; }
    public required Label txtName { get; init; }
    public required Button button { get; init; }
    public required DelayComponent delay { get; init; }
    public required Label txtMessage { get; init; }
    public required FishRankComponent rank { get; init; }

    public static GashaResultView Build()
    {
        var rays = Ui.Image("gacha/rays").Named("Rays").Size(900).At(Anchor.Center, 0, 40);
        rays.Node.With(new Engine.Tweens.TweenPlayer(node => Engine.Tweens.NodeTweens.TweenRotation(node, 360, 24).Loop()) { AutoPlay = true });
        var stand = new Node("Stand").Size(380).At(Anchor.Center, -250, 30);
        var holder = new Node("Holder").Size(120);
        var slot = GoodsRewardSlotView.Build(Tone.Gold, 88);
        var name = Ui.Label("", TextStyle.Heading).Named("Name");
        var rank = FishRankComponent.Build();
        var message = Ui.Label("", TextStyle.Body).Named("Message");
        var water = Ui.Shape(Theme.Water, holder).Named("Water").Size(340, 150);
        var column = Ui.Column(Ui.Row(name, rank.Node).Gap(Theme.Gap), water, Ui.Row(slot.Node, message.Grow()).Gap(Theme.Gap))
            .Gap(Theme.Gap).Pad(Theme.WideGap);
        var card = Ui.Shape(Theme.Panel, column).Size(400, 340).Named("Card").At(Anchor.Center, 250, 20);
        var hint = Ui.Label(TapToGoOn, TextStyle.Outlined).Named("Hint").At(Anchor.Bottom, 0, 40);
        var page = Ui.Shade().Named("Result");
        // The button sits on the page itself, so taps are not limited to the card.
        var button = page.Add(new Button());
        page.Holding([rays.Node, stand, card.Node, hint.Node]);
        var delay = page.Add(new DelayComponent { duration = .8f });
        return page.Add(new GashaResultView
        {
            holder = holder,
            standPlaceholder = stand,
            slot = slot,
            txtName = name,
            button = button,
            delay = delay,
            txtMessage = message,
            rank = rank,
        });
    }

    protected override void OnCreate() => Node.LocalPosition = Away;

    protected override void OnModelChanged(GashaResultViewModel? previous, GashaResultViewModel current)
    {
        // The seven parameters of the delegate select the long OnCreate, not the lifecycle method
        // of the same name.
        current.OnUpdate = OnCreate;
        current.OnVisible = value => Node.LocalPosition = value ? Vector3.Zero : Away;
    }

    protected override void OnStart()
    {
        button.Clicked = () =>
        {
            // Taps are dropped while the delay holds its lock, so the page cannot be tapped away
            // the moment it appears.
            if (!delay.Lock)
                Model.OnClose?.Invoke();
        };
        delay.SetActive(true);
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_GachaNew);
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy()
    {
        Clear();
        base.OnDestroy();
    }

    public void OnCreate(int goodsId, int count, int cell, string name, int fishCell, float scale, int fishRank)
    {
        Clear();
        // Clear resets the delay, so it has to be started after that call, not before.
        delay.SetActive(true);

        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        (figure.Find<CustomUIMovieClip>() ?? figure.Add(new CustomUIMovieClip())).SetAnimation(nameof(EFishState.Idle), loop: true);
        figure.SetParent(holder);
        figure.LocalPosition = Vector3.Zero;
        // The small figure takes the fish's own scale from the table, while the large one below
        // has a fixed 2.4.
        figure.Scale = new Vector2(scale);

        slot.SetGoodsIdAndCreateIcon(goodsId);
        slot.SetCount(count);
        txtName.Text = name;
        txtMessage.Text = BBCodeConverter.ReplaceText(Message, $"{fishCell}", $"{count}");

        var stand = IconRepository.Instance.CloneStandSkeletonUI(goodsId, instance: true);
        stand.SetParent(standPlaceholder);
        stand.LocalPosition = Vector3.Zero;
        stand.Scale = new Vector2(2.4f);
        // A clone without a Figure is shown as it is, with no animation.
        if (stand.Find<Figure>() is not null)
            (stand.Find<CustomUIMovieClip>() ?? stand.Add(new CustomUIMovieClip())).SetAnimation(standAnimationName, loop: true);

        rank.SetRank(fishRank);
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_GachaNew);
    }

    /// <summary>
    /// Runs before each new fish and again on disable and destroy, so it must cope with a page that
    /// is already empty.
    /// </summary>
    public void Clear()
    {
        delay.DoReset();
        // OnCreate fills the holder before the stand, so an empty holder means that the stand is
        // empty too.
        if (holder.Children.Count == 0)
            return;
        // ToList copies the children first, so destroying one cannot disturb the loop.
        foreach (var child in holder.Children.ToList())
            child.Destroy();
        foreach (var child in standPlaceholder.Children.ToList())
            child.Destroy();
    }
}
