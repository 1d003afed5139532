namespace Game.Battle.Tower.Panels;

/// <summary>The words at the start and at the end of a show.</summary>
public sealed class TowerMessageController : Component
{
    public required TowerMessageView startMessage;
    public required TowerMessageView gameOverMessage;

    public void DoStart(Action completed)
    {
        startMessage.Completed = completed;
        startMessage.Play();
    }

    public void DoGameOver(Action completed)
    {
        gameOverMessage.Completed = completed;
        gameOverMessage.Play();
    }
}
