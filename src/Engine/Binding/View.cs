namespace Engine.Binding;

/// <summary>
/// Shows a view model: it says once which property drives which widget, and follows whatever model it is given.
/// </summary>
/// <example><c>protected override void OnInitialize() => Bind(model => model.Title, text => title.Text = text);</c></example>
public abstract class View<TModel> : CustomView where TModel : ViewModel
{
    // Each binding is the function that finds the value on a model and the handler, held as delegates of any kind so that
    // every view's list is of one type: closures that attach and detach brought a class of their own for each pair of a
    // model and a value type, and a list over the model's functions a family of types for each model.
    readonly List<(Delegate Property, Delegate Handler)> bindings = [];
    TModel? model;
    bool initialized;

    public bool HasModel => model is not null;

    /// <summary>Handlers hear what is written from now on; the values that the model already holds are not replayed.</summary>
    public TModel Model
    {
        get => model ?? throw new InvalidOperationException($"This {GetType().Name} has no model yet.");
        set
        {
            if (!initialized)
            {
                initialized = true;
                OnInitialize();
            }

            if (value == model)
                return;
            var previous = model;
            Detach();
            model = value;
            foreach (var (property, handler) in bindings)
                ((Func<TModel, Bindable>)property)(value).Listen(handler);
            OnModelChanged(previous, value);
        }
    }

    /// <summary>Activates the node. The first reveal initialises the model.</summary>
    public void Reveal()
    {
        Node.Active = true;
        Model.Reveal();
    }

    public void Hide()
    {
        model?.Hide();
        Node.Active = false;
    }

    /// <summary>Runs once, before the first model is taken: the place for <see cref="Bind"/>.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>The place to hand the new model its callbacks.</summary>
    protected virtual void OnModelChanged(TModel? previous, TModel current) { }

    protected void Bind<T>(Func<TModel, Bindable<T>> property, Action<T> handler)
    {
        bindings.Add((property, handler));
        if (model is not null)
            property(model).Changed += handler;
    }

    /// <summary>An override must call this, or a model that outlives the view goes on calling it.</summary>
    protected override void OnDestroy()
    {
        Detach();
        model?.OnDestroy();
    }

    void Detach()
    {
        if (model is null)
            return;
        foreach (var (property, handler) in bindings)
            ((Func<TModel, Bindable>)property)(model).Unlisten(handler);
    }
}
