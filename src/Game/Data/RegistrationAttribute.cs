namespace Game.Data;

/// <summary>Enters a class in the registry whose keys are <typeparamref name="TKey"/>, once for each attribute.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public abstract class RegistrationAttribute<TKey>(TKey key, object[] arguments) : Attribute
{
    public TKey Key => key;

    /// <summary>What the class's constructor is given.</summary>
    internal object[] Arguments => arguments;

    internal virtual object Create(Type type) => Activator.CreateInstance(type, arguments)!;
}
