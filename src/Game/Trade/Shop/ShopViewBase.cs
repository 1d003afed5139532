namespace Game.Trade.Shop;

/// <summary>A page of the shop. A hidden page keeps its objects, parked far away and switched off.</summary>
public abstract class ShopViewBase : Component
{
    static readonly Vector3 FarAway = new(10000, 10000, 10000);

    /// <summary>The page's own layer, which is switched off while it is hidden.</summary>
    public required Node canvas { get; init; }

    public virtual void Hide()
    {
        Node.LocalPosition = FarAway;
        canvas.Active = false;
    }

    public virtual void Show()
    {
        Node.LocalPosition = Vector3.Zero;
        canvas.Active = true;
    }

    public abstract void Clear();
}
