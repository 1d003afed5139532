using Game.Tasks.Lists;

namespace Game.Tasks.Roadmap;

/// <summary>The home tab of the task screen: the road of level milestones, scrolled to the one the player stands at.</summary>
public sealed class RoadmapHandler : Component, ITaskTab
{
    RoadmapBoardHandler handler = null!;
    bool dirty;

    public required ScrollArea scrollViewForward { get; init; }

    public required Node content { get; init; }

    public required Label nickname { get; init; }

    public void DoAwake() => handler = new RoadmapBoardHandler(content);

    public void Show()
    {
        Node.Active = true;
        Refresh();
    }

    public void Hide() => Node.Active = false;

    protected override void OnStart() => nickname.Text = Player.Instance.GetPlayerInfo().Nickname;

    void Refresh()
    {
        if (dirty)
            return;
        handler.DoUpdate(Player.Instance.GetPlayerInfo().Level);
        After(Wait.NextFrame, () => scrollViewForward.Reveal(content.Children[handler.CurrentIndex]));
        dirty = true;
    }
}
