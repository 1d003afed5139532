namespace Game.Tasks.Tutorial;

/// <summary>A way to where a chapter plays, made of steps; it says when the last one is done.</summary>
public abstract class IGameNavigationTrigger
{
    public Action? onCompleted { get; set; }

    public abstract void Execute();
}
