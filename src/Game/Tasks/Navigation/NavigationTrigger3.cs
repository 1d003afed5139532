using Game.Tasks.Lists;

namespace Game.Tasks.Navigation;

/// <summary>Opens the task screen on its achievement tab.</summary>
public sealed class NavigationTrigger3 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.OpenTaskTab(TaskMain.Tab.Achievement);
}
