namespace Game.Battle.Tower.Heroes;

/// <summary>Waits until another state is chosen.</summary>
public sealed class HeroIdle(HeroController hero) : HeroStateBase(hero, nameof(HeroController.EState.Idle), loop: true, HeroController.EState.None);
