/*
 * Plays the local network's advert as a card that counts down and then waits to be closed. Show
 * builds the nodes and hangs them on the holder, OnStart ties the close button and the back key to
 * Close, and OnUpdate runs the time down. Close takes the card away and reports through
 * onCompleted, with the finished flag alone deciding whether the reward was earned.
 */
using Game.Framework.BackKey;
using Game.Framework.Sound;

namespace Game.Events.Adverts;

/// <summary>
/// The advert of the local network: a card over the whole window that counts down. Closed at the end, it has earned
/// its reward; closed before, it has not.
/// </summary>
public sealed class LocalAdvertCard : Component
{
    /// <summary>How long the advert runs.</summary>
    public const float Seconds = AdvertisingExtension.AdvertSeconds;

    const string StartSound = "SE_AdvertStart";
    const string RewardSound = "SE_AdvertReward";

    static readonly TextId Until = new(4143);
    static readonly TextId Earned = new(4144);
    static readonly TextId Slogan = new(4145);

    public required string placementId { get; init; }
    public required Action<string, bool> onCompleted { get; init; }
    public required Label countdown { get; init; }
    public required Node poster { get; init; }
    public required Button btnClose { get; init; }

    /// <summary>
    /// Seconds still to run. Whole frame times are taken off, so it can end a little below zero.
    /// </summary>
    float left = Seconds;
    bool finished;

    public bool Finished => finished;

    /// <summary>Puts a card on the holder's node, which outlives the scenes.</summary>
    public static LocalAdvertCard Show(Node holder, string placementId, Action<string, bool> onCompleted)
    {
        var countdown = Ui.Label("", TextStyle.Outlined with { Size = 26 }).Named("Countdown");
        var close = Ui.RoundButton("ui/close", Tone.Plain, 60).Named("Close");
        var poster = Ui.Image("ui/advert_fizz").Named("Poster").Size(720, 430);
        var slogan = Ui.Label(Slogan, TextStyle.Title with { Size = 34 }).Named("Slogan").Width(900);
        var timer = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 30), countdown).Gap(8)).Named("Timer").Pad(18, 6).Height(52);
        var card = Ui.Canvas(Depth.Advert,
            new Node("Backdrop").On(new ShapeStyle(Color.Parse("#7fdcf5"), Color.Parse("#0f5f8f"), 0)),
            Ui.Column(
                Ui.Row(timer, Ui.Spacer(), close).Height(60),
                Ui.Column(poster, slogan).Gap(Theme.WideGap).Centered().Grow()).Pad(28, 24));
        card.Node.Named("AdvertCard").SetParent(holder);
        return card.Node.Add(new LocalAdvertCard
        {
            placementId = placementId,
            onCompleted = onCompleted,
            countdown = countdown,
            poster = poster.Node,
            btnClose = close,
        });
    }

    protected override void OnStart()
    {
        btnClose.Clicked += Close;
        CustomEscapeManager.Existing?.Register(Node, Close, purge: false);
        // The label was built empty, so it gets its first number here.
        ShowLeft();
        poster.TweenScale(1.04f, .8f).Ease(Ease.InOutSine).BackAndForth();
        SoundProvider.Existing?.PlaySound(StartSound);
    }

    protected override void OnUpdate()
    {
        // The finished card stays up until the player closes it; without this return the reward
        // sound and the punch would start again on each update.
        if (finished)
            return;
        left -= Time.Delta;
        if (left > 0)
        {
            ShowLeft();
            return;
        }
        finished = true;
        countdown.Text = Earned;
        countdown.Color = Theme.Gold;
        btnClose.Node.PunchScale(.25f, .5f);
        SoundProvider.Existing?.PlaySound(RewardSound);
    }

    protected override void OnDestroy() => CustomEscapeManager.Existing?.Unregister(Node);

    /// <summary>
    /// Rounds up, so 4.2 seconds left reads 5 and 0.3 reads 1. OnUpdate calls this only while time
    /// is left, so the count goes from 1 straight to the Earned text.
    /// </summary>
    void ShowLeft() => countdown.Text = BBCodeConverter.ReplaceText(Until, [$"{MathF.Ceiling(left):0}"]);

    void Close()
    {
        // The button and the back key both lead here, and a second call must not report the same
        // advert twice.
        if (Node.IsDestroyed)
            return;
        Node.Destroy();
        // Runs after the node is destroyed, so the receiver acts with the card already taken down.
        onCompleted(placementId, finished);
    }
}
