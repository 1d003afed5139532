using Game.Tasks.Lists;

namespace Game.Tasks.Navigation;

/// <summary>Opens the task screen on its story tab.</summary>
public sealed class NavigationTrigger2 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.OpenTaskTab(TaskMain.Tab.MainTask);
}
