using Game.Town.Root;

namespace Game.Town.Obstacles;

/// <summary>The button that stands over a group of obstacles and offers to clear it.</summary>
public sealed class UiObstacleEntity : Component
{
    public required Button btnClick { get; init; }

    /// <summary>Told the group id.</summary>
    public Action<int>? OnClick { get; set; }

    public int GroupId { get; private set; }

    /// <summary>It has been handed out.</summary>
    public bool Busy { get; set; }

    public static UiObstacleEntity Build()
    {
        var button = Ui.RoundButton("ui/shovel", Tone.Gold, 60).Named("Clear");
        return Ui.WorldCanvas(Depth.TownLabel, Ui.Stack(button).Pad(new Insets(Bottom: 150))).Named("Sign").Inactive()
            .Node.Add(new UiObstacleEntity { btnClick = button });
    }

    public bool IsUse() => GroupId > 0;

    public void SetGroup(int groupId) => (GroupId, Node.Name) = (groupId, $"Group{groupId}");

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => btnClick.Clicked += () =>
    {
        if (GameRoom.IsOnTop)
            OnClick?.Invoke(GroupId);
    };
}
