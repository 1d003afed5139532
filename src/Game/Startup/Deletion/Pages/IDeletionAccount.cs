namespace Game.Startup.Deletion.Pages;

/// <summary>A page of the deletion scene.</summary>
public interface IDeletionAccount
{
    void DoStart();

    void Hide();

    void Show();
}
