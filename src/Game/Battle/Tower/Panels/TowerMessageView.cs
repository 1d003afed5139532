/*
 * Pops a word up on a ribbon, holds it for its duration, then reports back and hides it. The node
 * starts hidden, and Play switches it on before starting the tween and the routine.
 */
using Engine.Tweens;

namespace Game.Battle.Tower.Panels;

/// <summary>A big word across the stage, shown for its duration.</summary>
public sealed class TowerMessageView : Component
{
    public Action? Completed;
    public float duration = 1.2f;

    public static TowerMessageView Build(string name, TextId text)
    {
        var label = Ui.Label(text, TextStyle.Title with { Size = 64 }).Named("Text");
        var ribbon = Ui.Stack(label).On(Theme.Plate(Tone.Violet, 30)).Pad(40, 10).Named(name).At(Anchor.Center, 0, 60);
        return ribbon.Add(new TowerMessageView());
    }

    public void Play()
    {
        Node.Active = true;
        Node.KillTweens();
        Node.Scale = new Vector2(.4f);
        Node.TweenScale(1, .3f).Ease(Ease.OutBack);
        StartRoutine(Show());
    }

    protected override void OnCreate() => Node.Active = false;

    IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(duration);
        // The callback runs before the node is hidden, so a callback that played this same view
        // again would see it vanish at once.
        Completed?.Invoke();
        Node.Active = false;
    }
}
