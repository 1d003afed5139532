using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Views;

/// <summary>The monster's pool of damage numbers; a borrowed one takes a random spot below and left of its place.</summary>
public sealed class CompassDamageHealthBar : PoolAbstract<CompassDamagePointView>
{
    const float Spread = 30;

    public override CompassDamagePointView Borrow()
    {
        var view = base.Borrow();
        view.Node.LocalPosition = new Vector3((Rng.Range(0, 6) - 6) * Spread, (Rng.Range(0, 3) - 3) * Spread, 0);
        view.OnCompleted = () => ReturnObject(view);
        return view;
    }
}
