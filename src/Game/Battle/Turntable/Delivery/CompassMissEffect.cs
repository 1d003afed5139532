/*
 * Lifts the word's content and reports the end through animationDone, which CompassMissHandler
 * sets on borrowing to take the word back.
 */
using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Delivery;

/// <summary>The word that a jewel nobody takes leaves on the ring.</summary>
public sealed class CompassMissEffect : PoolEntity
{
    const float Rise = 48;
    const float Seconds = .7f;

    public Action? animationDone;
    public required Node content;

    public void DoPlay()
    {
        content.KillTweens();
        // Starts again from the origin, since a reused word still stands where its last rise left
        // it.
        content.LocalPosition = Vector3.Zero;
        content.TweenLocalY(Rise, Seconds).Ease(Ease.OutCubic).OnComplete(() => animationDone?.Invoke());
    }

    protected override void OnStart() => Node.Scale = Vector2.Zero;
}
