namespace Game.Tasks.Navigation;

/// <summary>A way to a task's place that is only an action, such as opening a scene.</summary>
public sealed class NavigationChangeScene(Action task) : IAreaTrigger
{
    public void Execute() => task();
}
