namespace Game.Social.Freighter;

/// <summary>The guild's name floating over the guild's own boat.</summary>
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

    void Show(string name)
    {
        label.Text = name;
        label.Node.Active = true;
    }
}
