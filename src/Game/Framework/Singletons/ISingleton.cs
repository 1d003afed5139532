namespace Game.Framework.Singletons;

/// <summary>A long-lived service that a restart of the game clears and drops.</summary>
public interface ISingleton
{
    void Init();

    /// <summary>Releases subscriptions, caches and connections before a restart.</summary>
    void DoClear();

    /// <summary>Forgets the class-wide instance.</summary>
    void DoDestroy();
}
