/*
 * Borrows a bubble from the aquarium's pool on start, counts frame time up to the duration, and
 * hands the bubble back on end or reset.
 */
using Engine.Behaviours;
using Game.Data.Dialogs;
using Game.Framework.Pools;
using Game.UI.Widgets;

namespace Game.Town.Visitors.Aquarium;

/// <summary>Says a line about the aquarium and stands still while it is read. Without a bubble it only waits.</summary>
public sealed class DoSpeak(float duration = 1) : VisitorInTask
{
    public const string DialogName = "UIDialogVisitor";

    PoolEntity? bubble;
    float elapsed;

    protected override void OnStart()
    {
        if (Blackboard.Bubbles?.GetObjectPoolByName(DialogName) is not { } pool)
            return;
        bubble = pool.Borrow();
        var row = Blackboard.ActorController!.GetRandom(ActorDefObject.EType.InAquarium, Blackboard.GoodsId);
        bubble.Node.Get<UIDialog>().Show(row.Content, duration, Blackboard.visitorMc.DialogDummy, Vector3.Zero);
    }

    protected override TickStatus OnUpdate() => (elapsed += Time.Delta) >= duration ? TickStatus.Success : TickStatus.Running;

    protected override void OnEnd()
    {
        // A bubble whose node is doomed or that has no pool is only forgotten.
        if (bubble is { Node.IsDoomed: false, ObjectPool: { } pool })
            pool.ReturnObject(bubble);
        bubble = null;
        // The clock is zeroed here, not in OnStart, so the next line depends on this having run.
        elapsed = 0;
    }

    /// <summary>
    /// Because OnEnd clears the bubble, a reset after a normal end returns nothing twice.
    /// </summary>
    protected override void OnReset() => OnEnd();
}
