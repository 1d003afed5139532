/*
 * Sets the visitor's speed factor from the element on entry and shows the mark, then undoes both
 * when the base class's time is up.
 */
using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Slows the visitor down; afterwards it walks at the plain pace.</summary>
public sealed class WindSideEffect(SkillElement element) : TimeSideEffect<EnemyController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.enemyData.SpeedDelta = SillElement.GetParam("d0");
        Controller.effectHandler.Show(SideEffectHandler.ESideEffect.Wind);
    }

    protected override void DoExit()
    {
        Controller.effectHandler.Hide(SideEffectHandler.ESideEffect.Wind);
        // Set to 1, not to the value found on entry.
        Controller.enemyData.SpeedDelta = 1;
    }
}
