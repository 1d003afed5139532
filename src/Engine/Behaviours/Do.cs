namespace Engine.Behaviours;

/// <summary>An action written in place. It succeeds at once.</summary>
public sealed class Do(Action action) : BehaviourTask
{
    protected override void OnStart() => action();
}
