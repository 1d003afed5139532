namespace Game.Startup.Deletion.Pages;

/// <summary>A page's controller, with a tick every second for as long as its view lives.</summary>
public abstract class DeletionAbstractController<TView> : IDeletionAccount where TView : DeletionAbstractView
{
    protected readonly TView view;
    protected Action? onTick;

    protected DeletionAbstractController(TView view)
    {
        this.view = view;
        view.StartRoutine(Ticker());
    }

    public abstract void DoStart();

    public void Hide() => view.Hide();

    public void Show() => view.Show();

    IEnumerator<Wait> Ticker()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            onTick?.Invoke();
        }
    }
}
