namespace Game.Framework.Singletons;

/// <summary>Knows every living singleton, so that a restart can drop them all at once.</summary>
public sealed class SingletonManager
{
    static readonly PerLaunch Current = new(() => new SingletonManager());

    readonly List<ISingleton> singletons = [];

    public static SingletonManager GetInstance() => (SingletonManager)Current.Value!;

    public void Register(ISingleton singleton)
    {
        if (!singletons.Contains(singleton))
            singletons.Add(singleton);
    }

    public void Unregister(ISingleton singleton) => singletons.Remove(singleton);

    public void DoReset()
    {
        // By index: clearing one singleton may create another, which must go too.
        for (var i = 0; i < singletons.Count; i++)
            singletons[i].DoClear();
        foreach (var singleton in singletons)
            singleton.DoDestroy();
        foreach (var component in singletons.OfType<Component>())
            component.Node.Destroy();
        singletons.Clear();
    }
}
