namespace Game.Data;

/// <summary>What every registry asks of a mark, whatever the kind of its key.</summary>
public abstract class RegistrationAttribute(object[] arguments) : Attribute
{
    /// <summary>What the class's constructor is given.</summary>
    internal object[] Arguments => arguments;

    internal virtual object Create(Type type) => Activator.CreateInstance(type, arguments)!;
}

/// <summary>Enters a class in the registry whose keys are <typeparamref name="TKey"/>, once for each attribute.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public abstract class RegistrationAttribute<TKey>(TKey key, object[] arguments) : RegistrationAttribute(arguments)
{
    public TKey Key => key;
}
