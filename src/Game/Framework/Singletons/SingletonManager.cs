namespace Game.Framework.Singletons;

/// <summary>Knows every living singleton, so that a restart can drop them all at once.</summary>
public sealed class SingletonManager
{
    static readonly PerLaunch Current = new();

    // Held as plain objects and compared by reference: a list typed by the interface would load its own collection
    // and comparer types for a set that a launch fills once and a restart walks once.
    readonly List<object> singletons = [];

    public static SingletonManager GetInstance() => (SingletonManager)(Current.Value ??= new SingletonManager());

    public void Register(ISingleton singleton)
    {
        if (IndexOf(singleton) < 0)
            singletons.Add(singleton);
    }

    public void Unregister(ISingleton singleton)
    {
        if (IndexOf(singleton) is var at and >= 0)
            singletons.RemoveAt(at);
    }

    public void DoReset()
    {
        // By index: clearing one singleton may create another, which must go too.
        for (var i = 0; i < singletons.Count; i++)
            ((ISingleton)singletons[i]).DoClear();
        foreach (var singleton in singletons)
            ((ISingleton)singleton).DoDestroy();
        foreach (var singleton in singletons)
        {
            if (singleton is Component component)
                component.Node.Destroy();
        }

        singletons.Clear();
    }

    int IndexOf(ISingleton singleton)
    {
        for (var i = 0; i < singletons.Count; i++)
        {
            if (ReferenceEquals(singletons[i], singleton))
                return i;
        }

        return -1;
    }
}
