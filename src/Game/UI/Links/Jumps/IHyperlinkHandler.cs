namespace Game.UI.Links.Jumps;

/// <summary>The jump from one line of the where-to-get list to the place that it names.</summary>
public interface IHyperlinkHandler
{
    void Execute();

    /// <summary>Whether there is nowhere to jump to.</summary>
    bool Empty();

    /// <summary>Whether the player may use the place.</summary>
    bool Active();

    bool ContainsByScene(EScene e);

    EScene GetScene();
}
