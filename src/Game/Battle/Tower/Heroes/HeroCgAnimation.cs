/*
 * Slides a banner in from the left, lets it rest at the centre and sends it off to the right. Play
 * starts the tween and the Finish routine side by side, and the routine, not the tween, ends the
 * run: it raises Completed and then hides the node.
 */
using Engine.Tweens;

namespace Game.Battle.Tower.Heroes;

/// <summary>The banner of a cut-in, which sweeps across the stage with the fish on it and then goes.</summary>
public sealed class HeroCgAnimation : Component
{
    const float Seconds = 1.1f;
    const float Sweep = 1400;

    public Action? Completed;
    public required Node figureHolder;
    public required Label txtName;

    public static HeroCgAnimation Build()
    {
        var holder = new Node("Figure").Size(0).At(Anchor.Left, 240, -40);
        var name = Ui.Label("", TextStyle.Title with { Size = 54 }).Named("Name").At(Anchor.Center, 120, 0);
        var banner = Ui.Stack(holder, name).On(Theme.Plate(Tone.Violet, 0)).Size(1400, 200).Named("CutIn").At(Anchor.Center);
        return banner.Add(new HeroCgAnimation { figureHolder = holder, txtName = name });
    }

    public void Play()
    {
        Node.Active = true;
        Node.KillTweens();
        Node.LocalPosition = new Vector3(-Sweep, 0, 0);
        // The 1.1 seconds split into .25 for the way in, a rest of 1.1 - .5 = .6 and .25 for the
        // way out, so the sweep ends as Finish wakes.
        Tween.Sequence(Node).Then(Node.TweenLocalX(0, .25f).Ease(Ease.OutBack)).Then(Node.TweenLocalX(Sweep, .25f).Delay(Seconds - .5f).Ease(Ease.InCubic));
        StartRoutine(Finish());
    }

    public void OnCompleted()
    {
        Completed?.Invoke();
        Node.Active = false;
    }

    IEnumerator<Wait> Finish()
    {
        yield return Wait.Seconds(Seconds);
        OnCompleted();
    }
}
