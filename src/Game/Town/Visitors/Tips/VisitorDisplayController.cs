/*
 * Floats a small canvas over a visitor with two badges, a code letter and a reward, of which a
 * draw leaves at most one up. SetVisitor ties both badges to the visitor's events, so its reset
 * starts the draws and its click reaches a reward that shows. Attach names the node to follow, and
 * OnLateUpdate copies that node's position.
 */
using Game.Framework.Pools;

namespace Game.Town.Visitors.Tips;

/// <summary>Follows a visitor and shows one of two tips above it, or none.</summary>
public sealed class VisitorDisplayController : Component
{
    public const string PoolName = nameof(VisitorDisplayController);

    const float BadgeSize = 46;

    Node? target;

    public required VisitorRedeemCode visitorRedeemCode { get; init; }

    public required VisitorTipReward visitorTipReward { get; init; }

    public static Node Build()
    {
        var letter = Ui.Label("", TextStyle.Heading).Verbatim();
        var icon = Ui.Icon(size: 32).At(Anchor.Center);
        // Rng.Range stops short of its upper bound, so 150 out of 1000 hits on the draws 0 to 150,
        // which is 151 chances in 1000.
        var code = Badge(letter).Named("Letter").Add(new VisitorRedeemCode { txt = letter, hitProbability = 150 });
        var reward = Badge(icon).Named("Reward").Add(new VisitorTipReward { rewardImg = icon });
        return Ui.WorldCanvas(Depth.TownLabel, code, reward).Node.Named(PoolName).Inactive().With(
            new PoolEntity { primaryKey = PoolName },
            new VisitorDisplayController { visitorRedeemCode = code, visitorTipReward = reward });

        static Node Badge(Node content) =>
            Ui.Shape(Theme.Bubble with { Shadow = 0 }, Ui.Icon("ui/tail", 20).Pin(Anchor.Bottom, 0, -7), content)
                .Size(BadgeSize).Pin(Anchor.Center, 0, BadgeSize / 2 + 14).Inactive();
    }

    /// <summary>The letter draws first, so that a reward replaces it when both come up.</summary>
    public void SetVisitor(VisitorMc mc)
    {
        // Handlers run in the order they subscribe, so the letter must register first: the
        // reward's onHit then hides it. Swapped, a letter would hide the reward.
        visitorRedeemCode.SetVisitor(mc);
        visitorTipReward.SetVisitor(mc);
    }

    public void Attach(Node followed) => target = followed;

    public void Detach() => target = null;

    public void Show()
    {
        visitorRedeemCode.Show();
        visitorTipReward.Show();
    }

    public void Hide()
    {
        visitorRedeemCode.Hide();
        visitorTipReward.Hide();
    }

    public void DoReset() => Hide();

    protected override void OnCreate()
    {
        // The pool hands its copies out at scale one.
        Node.Scale = Constants.CanvasWorldSpaceScale;
        visitorRedeemCode.onHit = visitorTipReward.Hide;
        visitorTipReward.onHit = visitorRedeemCode.Hide;
        visitorTipReward.onHide = Hide;
    }

    /// <summary>
    /// Otherwise a badge left up would still be there when this copy is enabled again.
    /// </summary>
    protected override void OnDisable() => Hide();

    protected override void OnLateUpdate()
    {
        if (target is not null)
            Node.Position = target.Position;
    }
}
