namespace Game.Framework.ScaledPools;

/// <summary>A pooled copy that keeps running while idle and is hidden by its scale.</summary>
public class PoolEntity : Component
{
    /// <summary>The copy is idle in its pool.</summary>
    public bool Active { get; set; }

    public void Show() => Node.Scale = Vector2.One;

    public void Hide() => Node.Scale = Vector2.Zero;
}
