namespace Game.Town.Obstacles;

/// <summary>Hands a walker the reports of the gates that it passes.</summary>
public sealed class GateColliderEventDispatcher : Component
{
    public event Action? EnterEvent;

    public event Action? ExitEvent;

    public void Enter() => EnterEvent?.Invoke();

    public void Exit() => ExitEvent?.Invoke();
}
