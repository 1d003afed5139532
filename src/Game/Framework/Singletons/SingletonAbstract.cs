namespace Game.Framework.Singletons;

/// <summary>A plain singleton, created on first use and again after each restart.</summary>
public abstract class SingletonAbstract<T> : ISingleton
    where T : SingletonAbstract<T>, new()
{
    static readonly PerLaunch Current = new();

    public static T Instance
    {
        get
        {
            if (Current.Value is T existing)
                return existing;

            // Stored before Init, which may itself use the instance.
            var created = new T();
            Current.Value = created;
            CustomExtension.RegisterSingleton(created);
            created.Init();
            return created;
        }
    }

    /// <summary>Whether the instance has been created. Asking does not create it.</summary>
    public static bool Exists => Current.Value is not null;

    public virtual void Init()
    {
    }

    public virtual void DoClear()
    {
    }

    public void DoDestroy() => Current.Value = null;
}
