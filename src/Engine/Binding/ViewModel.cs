namespace Engine.Binding;

/// <summary>The state and rules behind a <see cref="View{TModel}"/>, free of widgets.</summary>
public abstract class ViewModel
{
    bool initialized;

    public KeyedContainer Container => field ??= new KeyedContainer();

    public bool IsRevealed { get; private set; }

    /// <summary>Runs once, when a view of this model is first revealed. Its bindings are in place by then.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnReveal() { }

    protected virtual void OnHide() { }

    /// <summary>Runs when the view that holds this model is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    internal void Reveal()
    {
        IsRevealed = true;
        if (!initialized)
        {
            initialized = true;
            OnInitialize();
        }
        OnReveal();
    }

    internal void Hide()
    {
        IsRevealed = false;
        OnHide();
    }
}
