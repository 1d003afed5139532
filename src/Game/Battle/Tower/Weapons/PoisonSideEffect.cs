/*
 * Tints and marks the visitor while the poison lasts, and turns each interval tick of the base
 * class into damage.
 */
using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Wears the visitor's patience down at every tick, tinted green.</summary>
public sealed class PoisonSideEffect(SkillElement element) : IntervalSideEffect<EnemyController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.SetColor(new Color(0, 1, 0, 1));
        Controller.effectHandler.Show(SideEffectHandler.ESideEffect.Poison);
    }

    protected override void DoExit()
    {
        Controller.effectHandler.Hide(SideEffectHandler.ESideEffect.Poison);
        Controller.SetColor(Color.White);
    }

    /// <summary>
    /// Read afresh at each tick: PoisonAttribute rewrites "d0" in this same element whenever it is
    /// entered, even during a running poison.
    /// </summary>
    protected override void DoEffected() => Controller.SetDamage((int)SillElement.GetParam("d0"));
}
