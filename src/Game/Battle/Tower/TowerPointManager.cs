/*
 * Shows the numbers for hits one after another. Play puts a Show call into a DelayQueue that
 * OnUpdate works off; Show then borrows a TowerPoint, places it on the Pointer layer and returns
 * it to the pool when it has finished. The style names double as pool names, which is how
 * Templates and BorrowObject agree.
 */
using Game.Battle.Tower.Panels;
using Game.Framework.Pools;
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

    const float HeroRise = 40;
    const float VisitorRise = 120;

    public required TowerLayerController layerController;
    public required PoolManager poolManager;
    public float interval = .05f;

    /// <summary>
    /// Keeps Play usable until OnStart replaces it with a queue that has the configured interval.
    /// </summary>
    DelayQueue queue = new(.05f);

    public void Play(string styleName, int value, Vector3 position, bool sequence)
    {
        if (!IsSequence(sequence))
            return;
        queue.Enqueue(() => Show(styleName, $"{value}", position));
    }

    /// <summary>
    /// Tells whether a number may be queued. While others wait or run, one out of sequence is
    /// dropped, not delayed.
    /// </summary>
    public bool IsSequence(bool sequence) => sequence || (queue.Empty() && !queue.Running);

    protected override void OnStart() => queue = new DelayQueue(interval);

    protected override void OnUpdate() => queue.Update();

    /// <summary>The number pools of the four styles that the show uses.</summary>
    public static IEnumerable<Template> Templates() =>
    [
        TowerPoint.Template(DamagePoint, TextStyle.Outlined),
        TowerPoint.Template(CriticalPoint, TextStyle.Title with { Color = Theme.Gold, Size = 34 }, eType: 1),
        TowerPoint.Template(HeroDamagePoint, TextStyle.SmallOutlined with { Color = Theme.Grass }),
        TowerPoint.Template(HeroCriticalPoint, TextStyle.Outlined with { Color = Theme.Gold }, eType: 1),
    ];

    public TowerPoint BorrowObject(string styleName) => poolManager.Borrow(styleName).Borrow().Node.Get<TowerPoint>();

    public void ReturnObject(Node node) => poolManager.ReturnToObjectPool(node);

    void Show(string styleName, string text, Vector3 position)
    {
        var point = BorrowObject(styleName);
        layerController.Attach(TowerLayerController.ELayer.Pointer, point.Node);
        // The prefix decides the height: "HeroDamagePoint" starts 40 above its fish, "DamagePoint"
        // 120 above its visitor. The random sideways shift keeps numbers from covering each other.
        var above = styleName.StartsWith("Hero", StringComparison.Ordinal) ? HeroRise : VisitorRise;
        point.Node.Position = position + new Vector3(Rng.Range(-14f, 14f), above, 0);
        point.Completed = done => ReturnObject(done.Node);
        point.Play(text);
    }
}
