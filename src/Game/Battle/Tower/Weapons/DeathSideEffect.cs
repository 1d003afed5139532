using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Takes all the visitor's patience when it ends; the next bullet then wins it over.</summary>
public sealed class DeathSideEffect(SkillElement element) : TimeSideEffect<EnemyController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.ShowMarker(4, true);
    }

    protected override void DoExit()
    {
        Controller.ShowMarker(4, false);
        Controller.SetDamage((int)SillElement.GetParam("d0"));
    }
}
