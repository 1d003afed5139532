namespace Engine.Binding;

/// <summary>When a <see cref="Bindable{T}"/> tells its listeners.</summary>
public enum Notify
{
    OnChange,
    OnEveryWrite,
}

/// <summary>A value of a view model that views listen to, whatever its type.</summary>
/// <remarks>
/// A view keeps its bindings as this and a handler, in place of a pair of functions over each value type. The listeners
/// of every kind of value are kept here, so that adding and removing them is one piece of code, where an event of each
/// <see cref="Bindable{T}"/> was code of its own for each type of value.
/// </remarks>
public abstract class Bindable
{
    private protected Delegate? listeners;

    private protected Bindable()
    {
    }

    internal void Listen(Delegate? handler) => listeners = Delegate.Combine(listeners, handler);

    internal void Unlisten(Delegate? handler) => listeners = Delegate.Remove(listeners, handler);
}

/// <summary>A value of a view model that views listen to.</summary>
public sealed class Bindable<T>(T initial = default!, Notify notify = Notify.OnChange) : Bindable
{
    T current = initial;

    public Bindable(Notify notify) : this(default!, notify) { }

    public event Action<T>? Changed
    {
        add => Listen(value);
        remove => Unlisten(value);
    }

    public T Value
    {
        get => current;
        set
        {
            if (notify == Notify.OnChange && EqualityComparer<T>.Default.Equals(current, value))
                return;
            current = value;

            // A failing listener is logged and the others still hear, so that one broken view spoils no other. The guard
            // is written out here: the log's guard over each type of value was code of its own for each.
            foreach (var listener in Delegate.EnumerateInvocationList((Action<T>?)listeners))
            {
                try
                {
                    listener(value);
                }
                catch (Exception fault)
                {
                    Log.Fault(fault, null);
                }
            }
        }
    }

    public override string ToString() => current?.ToString() ?? "";
}
