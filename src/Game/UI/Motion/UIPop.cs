namespace Game.UI.Motion;

/// <summary>Pops its node in whenever it is enabled, and refuses to close before it has arrived.</summary>
public sealed class UIPop : Component
{
    public float Duration = .6f;
    public Ease EaseShow = Ease.OutBack;

    /// <summary>Keeps it locked while <see cref="OnClose"/> runs.</summary>
    public bool EnableFadeOut = true;

    public Action? OnClose;

    Tween? tweener;
    bool locked;

    public void Show()
    {
        if (locked)
            return;

        locked = true;
        tweener = Node.TweenScale(1, Duration).Ease(EaseShow).OnComplete(() => locked = false);
    }

    public void Hide()
    {
        if (locked)
            return;

        var shown = tweener;
        locked = EnableFadeOut;
        OnClose?.Invoke();
        locked = false;
        shown?.Kill();
    }

    protected override void OnEnable()
    {
        Node.Scale = Vector2.Zero;
        Show();
    }
}
