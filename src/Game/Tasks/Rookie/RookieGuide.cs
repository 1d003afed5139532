namespace Game.Tasks.Rookie;

/// <summary>The rookie guide of the town's bars: its hints, each beside the button it is about, and its dashboard.</summary>
public static class RookieGuide
{
    /// <param name="bars">The town's bars, whose buttons the hints point at by name.</param>
    public static Node Build(Node bars) => new Node(
        "RookieGuide",
        RookieManager.Build(),
        Hint(bars, level: 1, index: 1, next: 2, "Build", new(4601), Anchor.TopRight),
        Hint(bars, level: 1, index: 2, next: 3, "Tasks", new(4602), Anchor.TopLeft),
        Hint(bars, level: 1, index: 3, next: 4, "Bag", new(4603), Anchor.TopRight),
        Hint(bars, level: 2, index: 1, next: 2, "Friends", new(4604), Anchor.TopLeft),
        RookieDashboard.Build(
            bars.SelfAndBelow(includeInactive: true).FirstOrDefault(node => node.Name == "Offers"),
            (1, new(4605)), (2, new(4606)), (3, new(4607)), (4, new(4608)), (5, new(4609))));

    /// <param name="side">The corner of the button that the words keep to, so that they stay on the screen.</param>
    static Node? Hint(Node bars, int level, int index, int next, string button, TextId text, Vector2 side)
    {
        if (bars.SelfAndBelow(includeInactive: true).FirstOrDefault(node => node.Name == button) is not { } target)
            return null;
        var arrow = Ui.Icon("ui/down", 40).Named("RookieArrow").At(Anchor.Top, 0, 44).Float();
        var words = Ui.Stack(Ui.Label(text, TextStyle.Small with { Wraps = true }).Width(220)).On(Theme.Bubble).Pad(12, 8)
            .Named("RookieText").At(side, 0, 120).Float();
        target.Holding(arrow.Node, words);
        return new Node($"Rookie{level}_{index}").Add(new RookieEntity
        {
            level = level,
            index = index,
            nextIndex = next,
            imageLayer = arrow.Node,
            textLayer = words,
            hitArea = target,
        }).Node;
    }
}
