namespace Game.UI.LoginPopups;

/// <summary>One pop-up that may follow the login.</summary>
public interface ILoginTask
{
    /// <summary>The smaller, the earlier.</summary>
    int Priority { get; }

    void Execute();

    /// <summary>Whether the pop-up is due now.</summary>
    bool Active();

    EScene GetScene();
}
