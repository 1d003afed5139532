namespace Engine.Binding;

/// <summary>When a <see cref="Bindable{T}"/> tells its listeners.</summary>
public enum Notify
{
    OnChange,
    OnEveryWrite,
}

/// <summary>A value of a view model that views listen to.</summary>
public sealed class Bindable<T>(T initial = default!, Notify notify = Notify.OnChange)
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
}
