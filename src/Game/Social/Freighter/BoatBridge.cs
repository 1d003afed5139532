namespace Game.Social.Freighter;

/// <summary>
/// The guild's name floating over the guild's own boat. It shows only while the boat is in sight: a name alone at the
/// screen's edge or beside the interface that hides its boat reads as a stray word.
/// </summary>
public sealed class BoatBridge : Component
{
    const float Above = 1.1f;

    public required BoatDummy boatDummy;
    public required Label label;

    public static BoatBridge Attach(BoatDummy boat)
    {
        var label = Ui.Label("", TextStyle.SmallOutlined).Verbatim().Named("GuildName").Size(260, 28);
        label.Node.Active = false;
        Ui.WorldCanvas(Depth.TownLabel, label).Named("Name").Node.MovedTo(0, Above).SetParent(boat.Node);
        var bridge = boat.Node.Add(new BoatBridge { boatDummy = boat, label = label });
        boat.onGuildName = bridge.Show;
        return bridge;
    }

    bool named;

    protected override void OnUpdate()
    {
        if (named && InSight(Canvas.ToScreen(boatDummy.Node)) is var inSight && label.Node.Active != inSight)
            label.Node.Active = inSight;
    }

    void Show(string name)
    {
        label.Text = name;
        named = true;
        label.Node.Active = InSight(Canvas.ToScreen(boatDummy.Node));
    }

    static bool InSight(Vector2 boat) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(boat) && HitTest.Top(boat)?.FindAbove<Canvas>() is not { Mode: CanvasMode.Overlay };
}
