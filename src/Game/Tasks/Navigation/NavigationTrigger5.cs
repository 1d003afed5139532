using Game.Tasks.Lists;

namespace Game.Tasks.Navigation;

/// <summary>Opens the task screen on its order tab.</summary>
public sealed class NavigationTrigger5 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.OpenTaskTab(TaskMain.Tab.OrderTask);
}
