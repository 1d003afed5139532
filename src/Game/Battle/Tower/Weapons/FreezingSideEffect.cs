/*
 * Puts the visitor in its Freeze state on entry and in Move on exit, while the base class times
 * the stay.
 */
using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Holds the visitor in place; it walks on when the effect ends.</summary>
public sealed class FreezingSideEffect(SkillElement element) : TimeSideEffect<EnemyController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.ChangeState(EnemyController.EState.Freeze);
        Controller.effectHandler.Show(SideEffectHandler.ESideEffect.Freeze);
    }

    protected override void DoExit()
    {
        Controller.effectHandler.Hide(SideEffectHandler.ESideEffect.Freeze);
        // The state before the freeze is not kept, so the exit leads to Move in each case.
        Controller.ChangeState(EnemyController.EState.Move);
    }
}
