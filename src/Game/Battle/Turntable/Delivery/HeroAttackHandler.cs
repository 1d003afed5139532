/*
 * Sends one shot effect from the hero to the monster and deals the damage when it lands. Play
 * stores its arguments in fields, clones the effect for the hero's jewel and starts the flight;
 * the flight's completedAction then runs OnShoot, which reads those fields. An instance therefore
 * carries one shot at a time, and HeroAttackState creates a new one for each.
 */
using Game.Battle.Turntable.Heroes;
using Game.Framework.Repositories;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Battle.Turntable.Delivery;

/// <summary>One shot of a hero: it flies to the monster and hits with the hero's attack, stronger for a longer combo.</summary>
public sealed class HeroAttackHandler(CompassDeliverer deliverer, SceneObjectsRepository repository, float duration)
{
    HeroHandler _hero = null!;
    PlayerFishController _fish = null!;
    PlayerDecoBonusService _bonus = null!;
    int _comboTimes;

    public void Play(HeroHandler heroHandler, Vector3 startPosition, Vector3 endPosition, PlayerFishController playerFishController,
        PlayerDecoBonusService playerDecoBonusService, int comboTimes)
    {
        (_hero, _fish, _bonus, _comboTimes) = (heroHandler, playerFishController, playerDecoBonusService, comboTimes);
        var shot = repository.Clone($"{DeliveryRepository.ConvertJewelIdToAttackModel(heroHandler.HeroModel!.JewelId)}");
        shot.SetParent(deliverer.Node);
        (shot.Scale, shot.Position) = (Vector2.One, startPosition);
        var flight = shot.Get<AttributeHandler>();
        // Set before the flight starts, so that the landing cannot come before its callback.
        flight.completedAction = OnShoot;
        flight.Play(endPosition, duration);
    }

    void OnShoot()
    {
        var model = _hero.HeroModel!;
        // The damage is worked out on landing, from the hero's model as it is then but with the
        // combo length given to Play.
        var damage = _fish.GetComboAtk(model.Id, _comboTimes, out var critical, _bonus);
        Log.Info($"Fish {model.Id}, goods {model.GoodsId}: attack {damage}, level {model.Level}, star {model.Star}, combo {_comboTimes}");
        deliverer.MonsterHandler.DoHit(new DamageModel { Point = damage, Critical = critical });
    }
}
