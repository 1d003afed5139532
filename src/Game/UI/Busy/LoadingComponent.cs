namespace Game.UI.Busy;

/// <summary>A scene's own spinner. It shows from the start, until it is hidden or its time runs out.</summary>
public sealed class LoadingComponent : Component
{
    float elapsed;
    bool counting;

    /// <summary>Seconds from <see cref="DoStart"/> until the spinner hides by itself.</summary>
    public required float duration { get; init; }

    /// <summary>Covers the room it is put in.</summary>
    public static LoadingComponent Build(float duration = 10) =>
        new Node("Spinner", Loading.Build()).With(new HitArea()).Add(new LoadingComponent { duration = duration });

    public void DoStart()
    {
        (counting, elapsed) = (true, 0);
        Show();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnUpdate()
    {
        if (!counting || (elapsed += Time.Delta) < duration)
            return;
        counting = false;
        Hide();
    }
}
