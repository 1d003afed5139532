namespace Game.Fish.Show;

/// <summary>The panel of a lost show, and the way out once it has popped in.</summary>
public sealed class FishShowLoseHandler : Component
{
    const float PopSeconds = .4f;

    public Action? OnExitScene { get; set; }

    public required Button btnExit { get; init; }

    public required Node bgCover { get; init; }

    public void Show()
    {
        Node.Active = bgCover.Active = true;
        Node.Scale = new Vector2(.6f);
        Node.TweenScale(1, PopSeconds).Ease(Engine.Tweens.Ease.OutBack).OnComplete(DoAnimationDone);
    }

    public void Hide() => Node.Active = false;

    public void DoAnimationDone() => btnExit.Clicked += OnExit;

    public void OnExit()
    {
        bgCover.Active = false;
        OnExitScene?.Invoke();
    }
}
