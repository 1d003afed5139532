namespace Game.Framework.SceneLoading;

/// <summary>Counts the reasons for which something must wait.</summary>
public sealed class LoadingBlockingHandler
{
    int count;

    public int Increase() => ++count;

    public int Decrease() => --count;

    public bool Empty() => count == 0;
}
