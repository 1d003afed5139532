using Game.Framework.EventBus;

namespace Game.Tasks.Navigation;

/// <summary>Opens the store on its items tab.</summary>
public sealed class NavigationTrigger18 : IAreaTrigger
{
    const int Tab = 0;

    public void Execute() => Notification.Instance.OpenTransaction(Tab);
}
