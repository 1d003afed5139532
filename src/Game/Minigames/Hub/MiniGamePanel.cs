namespace Game.Minigames.Hub;

/// <summary>
/// The frame of a game that opens inside the hub: its own canvas, drawn over the hub's stage, below the hub's tabs.
/// </summary>
public static class MiniGamePanel
{
    public static readonly Vector2 HubSize = new(1260, 700);

    /// <summary>The stage of the hub, under its title and tabs.</summary>
    public static readonly Vector2 Size = new(1210, 552);

    const float BelowCentre = -44;

    public static Node Build(string name, Node content) =>
        Ui.Canvas(Depth.Screen + 5, Ui.Shape(Theme.Panel with { Shadow = 0 }, content.Pad(Theme.WideGap))
            .Named(name).Size(Size.X, Size.Y).At(Anchor.Center, 0, BelowCentre)).Node;
}
