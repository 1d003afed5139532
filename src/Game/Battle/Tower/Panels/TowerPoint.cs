/*
 * Makes a number float up from its spot and reports when it is done. Template describes how the
 * pool builds one, Play runs it, and OnCompleted hands the object to whoever set Completed.
 */
using Engine.Tweens;
using Game.Framework.Pools;

namespace Game.Battle.Tower.Panels;

/// <summary>A pooled number that rises from a fish or a visitor and is gone.</summary>
public sealed class TowerPoint : Component
{
    const float Rise = 70;
    const float Seconds = .7f;

    public Action<TowerPoint>? Completed;
    public int eType;
    public required Label txtBase;

    public static Template Template(string styleName, TextStyle style, int eType = 0) => new(() =>
    {
        var label = Ui.Label("", style).Named("Text").Size(140, 44);
        return new Node(styleName, label.Node).Size(0)
            .With(new PoolEntity { primaryKey = styleName, size = 8 }, new TowerPoint { txtBase = label, eType = eType });
    });

    public void Play(int value) => Play($"{value}");

    public void Play(string text)
    {
        txtBase.Text = text;
        var node = txtBase.Node;
        // Pooled objects are reused, so the label is stopped and put back to zero; otherwise it
        // would start from where its last rise ended.
        node.KillTweens();
        node.LocalPosition = Vector3.Zero;
        node.TweenLocalY(Rise, Seconds).Ease(Ease.OutCubic);
        // Only type 1 gets the extra punch; the template's default of 0 just rises.
        if (eType == 1)
            node.PunchScale(.3f, .3f);
        After(Seconds, OnCompleted);
    }

    public void OnCompleted() => Completed?.Invoke(this);

    protected override void OnCreate()
    {
        // An object whose pool entry is not marked Die is moved out of sight on creation.
        if (Node.Find<PoolEntity>() is { Die: false })
            Node.LocalPosition = Constants.HidePosition;
    }
}
