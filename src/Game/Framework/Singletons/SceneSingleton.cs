namespace Game.Framework.Singletons;

/// <summary>The one component of its kind in a scene. It goes with its scene, and the next load brings a new one.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    static readonly PerLaunch Living = new();

    public static T Instance => Existing ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    /// <summary>The instance, or null outside its scene.</summary>
    public static T? Existing => Living.Value is T { IsDestroyed: false } living ? living : null;

    protected override void OnCreate() => Living.Value = (T)this;
}
