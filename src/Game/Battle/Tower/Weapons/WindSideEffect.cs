using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Slows the visitor down; afterwards it walks at the plain pace.</summary>
public sealed class WindSideEffect(SkillElement element) : TimeSideEffect<EnemyController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.enemyData.SpeedDelta = SillElement.GetParam("d0");
        Controller.ShowMarker(2, true);
    }

    protected override void DoExit()
    {
        Controller.ShowMarker(2, false);
        Controller.enemyData.SpeedDelta = 1;
    }
}
