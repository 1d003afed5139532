namespace Game.Battle.Turntable.Delivery;

/// <summary>A flying effect: it moves in a straight line to its end and then completes.</summary>
public abstract class AttributeBaseHandler : Component
{
    public int jewelId;
    public Action? completedAction;

    public void Play(Vector3 endPosition, float duration) =>
        Node.TweenPosition(endPosition, duration).Ease(Ease.InOutQuad).OnComplete(DoCompleted);

    public virtual void DoUpdate()
    {
    }

    public abstract void DoCompleted();

    protected override void OnUpdate() => DoUpdate();
}
