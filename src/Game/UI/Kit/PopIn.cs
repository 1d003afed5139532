using Engine.Tweens;

namespace Game.UI.Kit;

/// <summary>Pops its node in whenever it comes into view, in whichever way it was hidden.</summary>
public sealed class PopIn : Component
{
    const float Seconds = .22f;
    const float StartScale = .8f;

    bool wasShown;

    protected override void OnDisable() => wasShown = false;

    protected override void OnLateUpdate()
    {
        var shown = Canvas.Shows(Node);
        if (shown && !wasShown)
        {
            Node.KillTweens();
            Node.Scale = new Vector2(StartScale);
            Node.TweenScale(1, Seconds).Ease(Ease.OutBack);
        }

        wasShown = shown;
    }
}
