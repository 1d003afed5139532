/*
 * Launches a HeroAttackHandler shot on entry if a blackboard came with the change of state, then
 * lets HeroTimeState count the time and goes back to idle on exit.
 */
using Game.Battle.Turntable.Delivery;
using Game.Framework.Sound;
using Game.User.Town;

namespace Game.Battle.Turntable.Heroes;

/// <summary>The hero fires one shot at the monster.</summary>
public sealed class HeroAttackState(HeroHandler handler, float seconds)
    : HeroTimeState(handler, HeroHandler.EState.Attack, HeroHandler.EAnimationState.Swim, false, seconds)
{
    float _attackDuration;

    protected override void DoEnter()
    {
        // Restarts the timer; the state object is reused, and with the old time it would end on
        // its first update.
        base.DoEnter();
        _attackDuration = Handler.AttackDuration;

        // Entered by a script there is no shot to fire.
        if (Blackboard is null)
            return;
        // The casts rely on whoever fills the blackboard using exactly these three keys and types;
        // a missing key throws.
        var deliverer = (CompassDeliverer)Blackboard["CompassDeliverer"];
        var hero = (HeroHandler)Blackboard["HeroHandler"];
        var comboTimes = (int)Blackboard["comboTimes"];
        var bonus = Player.Instance.GetService<PlayerDecoBonusService>();
        new HeroAttackHandler(deliverer, deliverer.Repository, _attackDuration)
            .Play(hero, hero.Node.Position, deliverer.MonsterHandler.Node.Position, hero.FishController, bonus, comboTimes);
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_MariBullet);
    }

    protected override void DoExit() => BackToIdle();
}
