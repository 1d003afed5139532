namespace Game.Tasks.Lists;

/// <summary>A tab of the task screen, shown and hidden as its button is chosen.</summary>
public interface ITaskTab
{
    void Show();

    void Hide();
}
