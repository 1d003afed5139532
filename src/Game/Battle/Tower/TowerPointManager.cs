using Engine.Tweens;
using Game.UI.Timing;

namespace Game.Battle.Tower;

/// <summary>The numbers that rise from fish and visitors. Numbers in sequence take turns; others show only when none wait.</summary>
public sealed class TowerPointManager : Component
{
    public const string DamagePoint = "DamagePoint";
    public const string CriticalPoint = "CriticalPoint";
    public const string HeroDamagePoint = "HeroDamagePoint";
    public const string HeroCriticalPoint = "HeroCriticalPoint";
    public const string SkillPoint = "SkillPoint";
    public const string MessagePoint = "MessagePoint";

    const float Rise = 70;
    const float Seconds = .7f;
    const float HeroRise = 40;
    const float VisitorRise = 120;

    public required TowerLayerController layerController;
    public float interval = .05f;

    DelayQueue queue = new(.05f);

    public void Play(string styleName, int value, Vector3 position, bool sequence)
    {
        if (!IsSequence(sequence))
            return;
        queue.Enqueue(() => Show(styleName, $"{value}", position));
    }

    public bool IsSequence(bool sequence) => sequence || (queue.Empty() && !queue.Running);

    protected override void OnStart() => queue = new DelayQueue(interval);

    protected override void OnUpdate() => queue.Update();

    void Show(string styleName, string text, Vector3 position)
    {
        var style = styleName switch
        {
            CriticalPoint or HeroCriticalPoint => TextStyle.Title with { Color = Theme.Gold, Size = 34 },
            HeroDamagePoint => TextStyle.SmallOutlined with { Color = Theme.Grass },
            _ => TextStyle.Outlined,
        };
        var label = Ui.Label(text, style).Named(styleName).Size(140, 44);
        layerController.Attach(TowerLayerController.ELayer.Pointer, label.Node);
        var above = styleName.StartsWith("Hero", StringComparison.Ordinal) ? HeroRise : VisitorRise;
        label.Node.Position = position + new Vector3(Rng.Range(-14f, 14f), above, 0);
        label.Node.TweenLocalY(label.Node.LocalPosition.Y + Rise, Seconds).Ease(Ease.OutCubic);
        if (styleName is CriticalPoint or HeroCriticalPoint)
            label.Node.PunchScale(.3f, .3f);
        After(Seconds, label.Node.Destroy);
    }
}
