using Game.Tasks.Access;
using Game.User.Events;

namespace Game.Events;

/// <summary>A town button of a game event: it knows the player's event log and does its event's action when pressed.</summary>
public abstract class GameEventBase : Component
{
    public required Button btn { get; init; }

    protected PlayerEventLogController EventLogController { get; private set; } = null!;

    protected AccessController? AccessController { get; private set; }

    protected override void OnStart()
    {
        EventLogController = Player.Instance.GetController<PlayerEventLogController>();
        AccessController = Node.Find<AccessController>();
        if (AccessController is not null)
            AccessController.callback = DoClick;
        else
            btn.Clicked += DoClick;
        DoStart();
    }

    protected virtual void DoStart() { }

    protected abstract void DoClick();
}
