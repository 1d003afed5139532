using Game.Town.Store;

namespace Game.Tasks.Tutorial.Steps;

/// <summary>Puts the tutorial's pointer on a control: its listener, its dispatcher and a hand that taps beside it.</summary>
public static class NoviceGuideTip
{
    const float HandSize = 58;

    /// <summary>The guide of a button or a switch, on an object of its own that shows only while the tutorial runs.</summary>
    public static T Guided<T>(this T control, params NoviceEventName[] steps) where T : Control
    {
        var (guide, tip) = Build(control.Node);
        guide.Add(new NoviceGuideListener { btn = control.Node, tips = tip, noviceEventNames = steps });
        guide.Add(new NoviceGuideDispatcher { button = control as Button, toggle = control as Toggle, tip = tip });
        return control;
    }

    /// <summary>The guide of a slot of the building store, which answers only the step of its own goods.</summary>
    public static Button GuidedGoods(this Button button, BuildingSlot slot, params NoviceEventName[] steps)
    {
        var (guide, tip) = Build(button.Node);
        guide.Add(new NoviceGuideBuildingGoodsListener { btn = button.Node, tips = tip, noviceEventNames = steps, slot = slot });
        guide.Add(new NoviceGuideDispatcher { button = button, tip = tip });
        return button;
    }

    /// <summary>A guide that is its own, for a target that is not a button: the hand and the node that shows it.</summary>
    public static (Node Guide, Node Tip) Build(Node target)
    {
        var tip = new Node("Tip", Hand()).Size(HandSize, HandSize).Pin(Anchor.Center, HandSize * .4f, -HandSize * .4f)
            .With(new HandOverShade());
        var guide = new Node("Guide", tip).Float();
        guide.SetParent(target);
        return (guide, tip);
    }

    /// <summary>The hand over an object of the town, which follows it on the screen as the camera moves.</summary>
    public static Node Over(Node target)
    {
        var follower = new Node("Follower", Hand()).Size(HandSize, HandSize).At(Anchor.BottomLeft);
        return Ui.Canvas(Depth.Guide + 1, follower).Named("Tip").With(new HandOverObject { target = target, follower = follower }).Node;
    }

    static Node Hand()
    {
        var hand = Ui.Icon("ui/point", HandSize).Named("Hand").At(Anchor.Bottom, 0, 0);
        hand.Node.Add(new TweenPlayer(node => node.TweenLocalY(-14, .45f).From(0).Ease(Ease.InOutSine).BackAndForth()) { AutoPlay = true });
        return hand.Node;
    }
}

/// <summary>
/// Keeps the hand in sight: it is drawn over the shade and over the panels that follow its control, and it points down
/// from above a control so low on the screen that a hand below it would leave the window.
/// </summary>
sealed class HandOverShade : Component
{
    /// <summary>How far below the control's centre the hand reaches, its tapping included.</summary>
    const float Reach = 70;

    /// <summary>The flip moves the hand from below the control's centre to as far above it.</summary>
    const float Lift = 58 * .8f;

    protected override void OnStart()
    {
        if (Node.Parent?.FindAbove<Canvas>() is { Mode: CanvasMode.Overlay })
            Node.Add(new Canvas { SortingOrder = Depth.Guide + 1 });
    }

    protected override void OnLateUpdate()
    {
        if (Node.Parent?.Parent is not { } control || control.FindAbove<Canvas>() is not { Mode: CanvasMode.Overlay })
            return;
        var centre = control.Box.WorldBounds.Transformed(Canvas.ScreenMatrixOf(control)).Center;
        var flipped = centre.Y < Reach;
        if (flipped == Node.Scale.Y < 0)
            return;
        Node.Scale = flipped ? new Vector2(1, -1) : Vector2.One;
        Node.LocalPosition = flipped ? new Vector3(0, Lift, 0) : Vector3.Zero;
    }
}

/// <summary>Puts the hand's finger on the middle of an object of the town, wherever the camera shows it.</summary>
sealed class HandOverObject : Component
{
    /// <summary>Where the finger lies in the hand's picture, from its bottom left corner, as a share of its size.</summary>
    static readonly Vector2 Finger = new(.4f, 1);

    public required Node target { get; init; }

    public required Node follower { get; init; }

    protected override void OnLateUpdate()
    {
        if (GuideUtils.ScreenRectOf(target) is { } area)
            follower.LocalPosition = new Vector3(area.Center - Finger * follower.Box.Size, 0);
    }
}
