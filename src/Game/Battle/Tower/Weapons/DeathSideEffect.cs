using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Takes all the visitor's patience when it ends; the next bullet then wins it over.</summary>
public sealed class DeathSideEffect(SkillElement element) : TimeSideEffect<EnemyController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.effectHandler.Show(SideEffectHandler.ESideEffect.Death);
    }

    protected override void DoExit()
    {
        Controller.effectHandler.Hide(SideEffectHandler.ESideEffect.Death);
        Controller.SetDamage((int)SillElement.GetParam("d0"));
    }
}
