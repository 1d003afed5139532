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
        var hand = Ui.Icon("ui/point", HandSize).Named("Hand").At(Anchor.Bottom, 0, 0);
        hand.Node.Add(new TweenPlayer(node => node.TweenLocalY(-14, .45f).From(0).Ease(Ease.InOutSine).BackAndForth()) { AutoPlay = true });
        var tip = new Node("Tip", hand.Node).Size(HandSize, HandSize).Pin(Anchor.Center, HandSize * .4f, -HandSize * .4f);
        var guide = new Node("Guide", tip).Float();
        guide.SetParent(target);
        return (guide, tip);
    }
}
