namespace Engine.Binding;

/// <summary>When a <see cref="Bindable{T}"/> tells its listeners.</summary>
public enum Notify
{
    OnChange,
    OnEveryWrite,
}

/// <summary>A value of a view model that views listen to, whatever its type.</summary>
/// <remarks>A view keeps its bindings as this and a handler, in place of a pair of functions over each value type.</remarks>
public abstract class Bindable
{
    private protected Bindable()
    {
    }

    internal abstract void Listen(Delegate handler);

    internal abstract void Unlisten(Delegate handler);
}

/// <summary>A value of a view model that views listen to.</summary>
public sealed class Bindable<T>(T initial = default!, Notify notify = Notify.OnChange) : Bindable
{
    T current = initial;

    public Bindable(Notify notify) : this(default!, notify) { }

    public event Action<T>? Changed;

    public T Value
    {
        get => current;
        set
        {
            if (notify == Notify.OnChange && EqualityComparer<T>.Default.Equals(current, value))
                return;
            current = value;

            // A failing listener is logged and the others still hear, so that one broken view spoils no other.
            foreach (var listener in Delegate.EnumerateInvocationList(Changed))
                Log.Guard(listener, value);
        }
    }

    public override string ToString() => current?.ToString() ?? "";

    internal override void Listen(Delegate handler) => Changed += (Action<T>)handler;

    internal override void Unlisten(Delegate handler) => Changed -= (Action<T>)handler;
}
