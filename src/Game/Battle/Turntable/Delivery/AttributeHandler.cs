namespace Game.Battle.Turntable.Delivery;

/// <summary>A jewel or a shot in flight; it says so when it lands and is gone.</summary>
public sealed class AttributeHandler : AttributeBaseHandler
{
    public override void DoCompleted()
    {
        completedAction?.Invoke();
        Node.Destroy();
    }
}
