using Game.UI.Buttons;

namespace Game.Minigames.Hub;

/// <summary>One tab of the hub: the game it opens and the schedule that shows it.</summary>
public sealed class MiniGameSelectTab : Component
{
    public Action<int, EScene>? onClick { get; set; }
    public required Button btn { get; init; }
    public required Node tip { get; init; }
    public required UISelectButtonEntity entity { get; init; }
    public required int miniGameScheduleId { get; init; }
    public required EScene eScene { get; init; }

    public int GetId() => entity.id;

    public int GetScheduleId() => miniGameScheduleId;

    public void SetTip(bool value) => tip.Active = value;

    protected override void OnStart()
    {
        if (onClick is not null)
            btn.Clicked += () => onClick(miniGameScheduleId, eScene);
    }
}
