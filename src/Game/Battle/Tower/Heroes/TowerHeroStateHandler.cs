/*
 * Registers the fish's states under their enum names, the same strings that
 * HeroController.ChangeState passes; None is not registered, since it means that no state follows.
 */
using Game.Framework.StateMachines;

namespace Game.Battle.Tower.Heroes;

/// <summary>The states of a fish on the stage.</summary>
public sealed class TowerHeroStateHandler(HeroController hero) : StateMachineBuilder
{
    public override void Init()
    {
        AddState(nameof(HeroController.EState.Idle), new HeroIdle(hero));
        AddState(nameof(HeroController.EState.Attack), new HeroAttack(hero));
        AddState(nameof(HeroController.EState.Skill), new HeroSkill(hero));
    }
}
