using Game.Framework.EventBus;

namespace Game.Tasks.Navigation;

/// <summary>Opens the store on its doll shop tab.</summary>
public sealed class NavigationTrigger19 : IAreaTrigger
{
    const int Tab = 1;

    public void Execute() => Notification.Instance.OpenTransaction(Tab);
}
