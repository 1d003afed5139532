using Game.Tasks.Lists;

namespace Game.Tasks.Navigation;

/// <summary>Opens the task screen on its daily tab.</summary>
public sealed class NavigationTrigger25 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.OpenTaskTab(TaskMain.Tab.Daily);
}
