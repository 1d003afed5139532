/*
 * Asks each sparkle in the pool on every update whether its time is up, and returns those that say
 * so.
 */
using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Delivery;

/// <summary>The pool of hit sparkles.</summary>
public sealed class CompassHitEffectHandler : PoolAbstract<CompassHitEffect>
{
    protected override void OnUpdate()
    {
        foreach (var effect in PoolSet)
        {
            if (effect.Tick())
                ReturnObject(effect);
        }
    }
}
