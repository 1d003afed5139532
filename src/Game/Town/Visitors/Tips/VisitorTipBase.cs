using Game.User.Visiting;

namespace Game.Town.Visitors.Tips;

/// <summary>A badge that may come up when a visitor starts a visit in the player's own town.</summary>
public abstract class VisitorTipBase : Component
{
    VisitorMc? mc;

    /// <summary>The tip has just appeared.</summary>
    public Action? onHit { get; set; }

    /// <summary>The player took the tip.</summary>
    public Action? onHide { get; set; }

    /// <summary>What the chances are out of.</summary>
    public int baseProbability { get; init; } = 1000;

    public void SetVisitor(VisitorMc visitor)
    {
        // A pooled visitor keeps its tips from one walk to the next.
        if (mc == visitor)
            return;
        Unregister();
        mc = visitor;
        Register();
    }

    public void Register()
    {
        mc?.onUp += OnUp;
        mc?.OnReset += Create;
    }

    public void Unregister()
    {
        mc?.onUp -= OnUp;
        mc?.OnReset -= Create;
    }

    public void Create()
    {
        if (mc is not { VisitorType: VisitorMc.EType.Outside } || !CurrentPlayer.Instance.IsMe())
            return;
        DoCreate();
        DoGenerate();
    }

    public void OnUp()
    {
        if (Node.Active)
            DoUp();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected virtual void DoUp()
    {
    }

    /// <summary>Makes the service that all tips of this kind share, unless it exists.</summary>
    protected abstract void DoCreate();

    /// <summary>Draws whether the tip appears.</summary>
    protected abstract void DoGenerate();

    protected override void OnDestroy() => Unregister();
}
