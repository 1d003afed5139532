using Game.UI.Widgets;

namespace Game.Social.LeaderBoards;

/// <summary>The drama board's own tabs, each a board of its own that is always asked anew.</summary>
public sealed class LeaderBoardDrama : Component
{
    public required UISelectGroup tags;

    public void OnChanged(int index) => tags.SetTag(index);

    public int GetCurrentIndex() => tags.GetCurrentIndex();

    protected override void OnStart() =>
        tags.onSelect = index => LeaderBoardSender.RequestSubTabs(LeaderBoardExtension.Drama, Player.Instance.NinId, index);
}
