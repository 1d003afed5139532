/*
 * Animates one pooled damage number. The borrower sets OnCompleted and the text, then Play pops
 * the label to full size while it rises; the end of the rise hides it and calls OnCompleted,
 * through which CompassDamageHealthBar takes it back.
 */
using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Views;

/// <summary>A pooled damage number that jumps off the monster.</summary>
public sealed class CompassDamagePointView : PoolEntity
{
    const float Rise = 80;
    const float Seconds = .6f;

    public Action? OnCompleted;
    public required Label txt;

    public static Template<CompassDamagePointView> Template(TextStyle style) => new(() =>
    {
        var label = Ui.Label("", style).Named("Text").Size(160, 56);
        return new Node("Damage", label.Node).Size(0).Add(new CompassDamagePointView { txt = label });
    });

    public void SetText(string value) => txt.Text = value;

    public void Play()
    {
        txt.Node.Active = true;
        var node = txt.Node;
        node.KillTweens();
        node.LocalPosition = Vector3.Zero;
        node.Scale = new Vector2(.6f);
        node.TweenScale(1, .15f).Ease(Ease.OutBack);
        node.TweenLocalY(Rise, Seconds).Ease(Ease.OutCubic).OnComplete(() =>
        {
            txt.Node.Active = false;
            OnCompleted?.Invoke();
            // Cleared after the call, so each borrow has to set its own callback again.
            OnCompleted = null;
        });
    }

    protected override void OnCreate() => txt.Node.Active = false;
}
