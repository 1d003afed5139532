namespace Game.Fish.Show;

/// <summary>The label that pops up over the photo strip for every fish touched in a row after the first.</summary>
public sealed class ComboView : Component
{
    const float PopSeconds = .35f;
    const float StaySeconds = .6f;

    public void Play()
    {
        Node.Active = true;
        Node.Scale = new Vector2(.5f);
        Node.TweenScale(1, PopSeconds).Ease(Engine.Tweens.Ease.OutBack)
            .OnComplete(() => After(StaySeconds, () => Node.Active = false));
    }

    public void Kill() => Node.Destroy();
}
