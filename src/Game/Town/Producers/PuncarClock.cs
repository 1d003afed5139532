/*
 * Holds the widgets above a producer and the mode that says which of them show. Build makes the
 * node with both the clock row and the takings switched off, so nothing is seen until SetMode
 * turns them on. Show only starts the timer that hides the clock again: the texts, the sprite, the
 * position and the mode have to be set by their own calls. The mode picks the content, while
 * active says whether the node has been shown and not yet hidden.
 */
using Game.Framework.Repositories;
using Game.UI.FlyRewards;

namespace Game.Town.Producers;

/// <summary>Floats over a producer: its takings and, for a while after a tap, the time left and the price of finishing.</summary>
public sealed class PuncarClock : Component
{
    public const string Address = "Editor/Building/PuncarClock";
    public const int Currency = GoodsConverter.ArenaCoin;

    readonly List<GoodsItem> goodsItems = [];
    Routine? hiding;
    EMode mode;
    bool active;

    public enum EMode
    {
        Non,
        Clock,
        Tip,
    }

    /// <summary>The seconds for which the time is shown.</summary>
    public float duration { get; init; } = 4;

    public required Label txtCount { get; init; }
    public required Label txtClock { get; init; }
    public required Label txtCoin { get; init; }
    public required Image imgCollectionHolder { get; init; }
    public required Button btnOk { get; init; }
    public required Node clockObject { get; init; }
    public required Button tipRewardObject { get; init; }
    public required FlyDummyEmitter emitter { get; init; }

    public bool IsActive() => active;

    public EMode GetCurrentMode() => mode;

    public void SetTime(string text) => txtClock.Text = text;

    public void SetCoin(int value) => txtCoin.Text = value.ToString();

    public void SetCount(int value) => txtCount.Text = value.ToString();

    public void SetImage(Sprite sprite) => imgCollectionHolder.Sprite = sprite;

    public void AddGoodsItem(GoodsItem item) => goodsItems.Add(item);

    /// <summary>
    /// Z becomes 0, the middle of the range from -1 to 1 in which FarmScene keeps the town's
    /// objects. Hide moves the node away, so it has to be placed again before it is next shown.
    /// </summary>
    public void SetPosition(Vector3 position) => Node.Position = position with { Z = 0 };

    /// <summary>
    /// Non only records the mode and leaves the nodes as they were. Clock shows the time row and
    /// the takings, Tip the takings alone; both bring back takings that PlayTip has hidden.
    /// </summary>
    public void SetMode(EMode value)
    {
        mode = value;
        if (value == EMode.Non)
            return;
        clockObject.Active = value == EMode.Clock;
        tipRewardObject.Node.Active = true;
    }

    /// <summary>
    /// A call while active changes nothing, so the time is not extended: shown at 10 s with the
    /// default duration, a clock goes at 14 s even if Show is called again at 12 s.
    /// </summary>
    public void Show()
    {
        if (active)
            return;
        active = true;
        hiding = After(duration, () =>
        {
            // The mode is read when the time is up, not when it starts to run, so takings in Tip
            // mode stay until Hide is called.
            if (mode != EMode.Clock)
                return;
            Purge();
            Hide();
        });
    }

    public void Hide()
    {
        // A timer left running would cut short the next Show.
        hiding?.Stop();
        Node.LocalPosition = Constants.HidePosition;
        active = false;
    }

    public void Purge() => mode = EMode.Non;

    /// <summary>Sends the takings flying to their counters. A shift's experience is one of them.</summary>
    public void PlayTip()
    {
        tipRewardObject.Node.Active = false;
        foreach (var item in goodsItems)
            emitter.Create(item.GoodsId, item.GoodsCount);
    }

    [Template("Icons/" + Address)]
    static Node Build()
    {
        var goods = Ui.Icon(size: 42).Named("Goods");
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count").Pin(Anchor.Bottom, 0, 15);
        var bubble = Ui.Stack(
            Ui.Shape(Theme.Bubble with { Shadow = 0 }, goods.At(Anchor.Top)).Pad(6),
            Ui.Icon("ui/tail", 24).Pin(Anchor.Bottom, 0, -9),
            count);
        var takings = Ui.Pressable(bubble).Named("Takings").Size(68, 72).At(Anchor.Center)
            .Margin(new Insets(Bottom: 12)).Inactive();

        var time = Ui.Label("", TextStyle.SmallOutlined).Named("Time").MinSize(76);
        var price = Ui.Label("", TextStyle.SmallOutlined).Named("Price");
        var coin = Ui.Icon(size: 26);
        coin.Sprite = IconRepository.Instance.GetSprite(Currency);
        var face = Ui.Shape(Theme.Key(Tone.Confirm, 12), Ui.Row(Ui.Icon("ui/bolt", 22), coin, price).Gap(2).Centered());
        var finish = Ui.Pressable(face.Pad(new Insets(8, 2, 10, 7))).Named("Finish").Height(42);
        var timer = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 24), time).Gap(4)).Pad(8, 3).At(Anchor.Center);
        var clock = Ui.Row(timer, finish).Gap(6).Named("Clock").Inactive();

        var canvas = Ui.WorldCanvas(Depth.TownLabel, Ui.Column(clock, takings).Gap(4));
        canvas.Node.Box.Pivot = Anchor.Bottom;
        return new Node(nameof(PuncarClock), canvas)
            .With(new FlyDummyEmitter { screenSpace = false }, out var emitter)
            .With(new PuncarClock
            {
                txtCount = count,
                txtClock = time,
                txtCoin = price,
                imgCollectionHolder = goods,
                btnOk = finish,
                clockObject = clock,
                tipRewardObject = takings,
                emitter = emitter,
            });
    }
}
