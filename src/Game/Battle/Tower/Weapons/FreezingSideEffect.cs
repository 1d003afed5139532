using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Holds the visitor in place; it walks on when the effect ends.</summary>
public sealed class FreezingSideEffect(SkillElement element) : TimeSideEffect<EnemyController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.ChangeState(EnemyController.EState.Freeze);
        Controller.ShowMarker(0, true);
    }

    protected override void DoExit()
    {
        Controller.ShowMarker(0, false);
        Controller.ChangeState(EnemyController.EState.Move);
    }
}
