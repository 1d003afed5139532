namespace Game.Tasks.Navigation;

/// <summary>A way to a task's place that also takes the two area values of the task's row.</summary>
public interface IAreaTagTrigger
{
    void Execute(int areaLocal, int areaType);
}
