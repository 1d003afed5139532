/*
 * Lends word bubbles, each at a random offset and set to return itself to the pool when its rise
 * ends.
 */
using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Views;

/// <summary>The heroes' pool of word bubbles.</summary>
public sealed class CompassMessagePool : PoolAbstract<CompassMessageEntity>
{
    const float Spread = 30;

    public override CompassMessageEntity Borrow()
    {
        var entity = base.Borrow();
        // A draw of 0 on both axes gives (-180, -90).
        entity.Node.LocalPosition = new Vector3((Rng.Range(0, 6) - 6) * Spread, (Rng.Range(0, 3) - 3) * Spread, 0);
        entity.OnCompleted = () => ReturnObject(entity);
        return entity;
    }
}
