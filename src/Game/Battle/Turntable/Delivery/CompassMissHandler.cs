using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Delivery;

/// <summary>The pool of miss words; each goes back when its rise is over.</summary>
public sealed class CompassMissHandler : PoolAbstract<CompassMissEffect>
{
    public override CompassMissEffect Borrow()
    {
        var effect = base.Borrow();
        effect.animationDone = () => ReturnObject(effect);
        return effect;
    }
}
