namespace Game.Tasks.Navigation;

/// <summary>Takes the player to where a task is done.</summary>
public interface IAreaTrigger
{
    void Execute();
}
