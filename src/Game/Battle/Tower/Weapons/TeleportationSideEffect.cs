using Game.Battle.Tower.Enemies;

namespace Game.Battle.Tower.Weapons;

/// <summary>Pushes the visitor back along the stage when it ends.</summary>
public sealed class TeleportationSideEffect(SkillElement element) : TimeSideEffect<EnemyController>(element)
{
    /// <summary>The stage is drawn a hundred times larger than the tables measure.</summary>
    const float PushScale = 100;

    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.effectHandler.Show(SideEffectHandler.ESideEffect.Teleport);
    }

    protected override void DoExit()
    {
        var position = Controller.Node.Position;
        Controller.Node.Position = position with { X = position.X - SillElement.GetParam("d0") * PushScale };
        Controller.effectHandler.Hide(SideEffectHandler.ESideEffect.Teleport);
    }
}
