namespace Game.Framework.Singletons;

/// <summary>
/// A singleton on a node. The first one that a scene brings is kept across scene loads; a later copy is destroyed with
/// its node. Subclasses set themselves up in <see cref="Init"/>.
/// </summary>
public abstract class ComponentSingleton<T> : Component, ISingleton
    where T : ComponentSingleton<T>
{
    static readonly PerLaunch Living = new();

    /// <summary>The instance, for code that cannot run without it.</summary>
    public static T Instance =>
        Existing ?? throw new InvalidOperationException($"No loaded scene has brought a {typeof(T).Name}.");

    /// <summary>The instance, or null before its scene has loaded and during a restart. Destruction hooks use this.</summary>
    public static T? Existing => Living.Value is T { IsDestroyed: false } living ? living : null;

    public virtual void Init()
    {
    }

    public virtual void DoClear()
    {
    }

    public void DoDestroy() => Living.Value = null;

    protected override void OnCreate()
    {
        if (Existing is not null)
        {
            Node.Destroy();
            return;
        }

        Living.Value = (T)this;
        CustomExtension.RegisterSingleton(this);
        Node.KeepAcrossScenes();
        Init();
    }
}
