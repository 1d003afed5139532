namespace Game.Tasks.Navigation;

/// <summary>Leads nowhere: the task is done where the player stands.</summary>
public sealed class NavigationTrigger1 : IAreaTrigger
{
    public void Execute()
    {
    }
}
