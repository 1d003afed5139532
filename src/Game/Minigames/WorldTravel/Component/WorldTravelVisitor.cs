namespace Game.Minigames.WorldTravel.Component;

/// <summary>One place on the island where a visitor stands, with its nickname over its head.</summary>
public sealed class WorldTravelVisitor : Engine.Core.Component
{
    public required Label txtNickname { get; init; }
    public required Node dummy { get; init; }

    public static WorldTravelVisitor Build(int index)
    {
        var name = Ui.Label("", TextStyle.SmallOutlined with { Size = 15 }).Named("Nickname");
        var dummy = new Node("Dummy").Size(80, 80).At(Anchor.Bottom);

        // The nickname is drawn after the figure, so that a tall figure never covers it.
        var node = Ui.Stack(dummy, Ui.Shape(Theme.Pill, name).Pad(8, 2).Pin(Anchor.Top, 0, -8)).Named($"Visitor{index}");
        return node.Add(new WorldTravelVisitor { txtNickname = name, dummy = dummy });
    }

    protected override void OnCreate() => txtNickname.Node.Parent!.Active = false;

    public void Show(Node figure, string nickname)
    {
        txtNickname.Text = nickname;
        txtNickname.Node.Parent!.Active = true;
        figure.SetParent(dummy);
        (figure.LocalPosition, figure.Scale) = (Vector3.Zero, Vector2.One);
    }

    public void Detach()
    {
        foreach (var child in dummy.Children.ToArray())
            child.Destroy();
        txtNickname.Node.Parent!.Active = false;
    }
}
