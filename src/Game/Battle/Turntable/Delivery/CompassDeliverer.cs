using Game.Battle.Tables;
using Game.Battle.Turntable.Heroes;
using Game.Battle.Turntable.Monster;
using Game.Framework.Repositories;

namespace Game.Battle.Turntable.Delivery;

/// <summary>
/// Turns picks into points and points into shots: a jewel that matches heroes flies to each of them, any other is a
/// miss, and when the round's picks are used up every hero with points shoots once for each.
/// </summary>
public sealed class CompassDeliverer : Component
{
    public Action? AttackAction;
    public float duration = .45f;
    public required CompassHandler compassHandler;
    public required CompassRoom compassRoom;
    public required SceneObjectsRepository repository;
    public required DeliveryCounterHandler counterHandler;
    public required MonsterHandler monsterHandler;
    public required CompassHitEffectHandler effectHandler;
    public required CompassMissHandler missEffectHandler;

    public SceneObjectsRepository Repository => repository;

    public MonsterHandler MonsterHandler => monsterHandler;

    public void DoStart(CompassMapDef mapDef)
    {
        counterHandler.SetMax(mapDef.CountValue);
        counterHandler.doneAction = OnAttack;
    }

    /// <summary>The pick that empties the round orders the round's shots before it is credited itself.</summary>
    public void OnPick(Vector3 startPosition, int pos, int jewelId)
    {
        if (compassRoom.CurrentGameState != CompassRoom.EGameState.Running || !counterHandler.IsActive())
            return;
        var heroes = compassRoom.FindHeroHandlerByJewelId(jewelId);
        counterHandler.Decrease();
        if (heroes.Count > 0)
            Hit(heroes, startPosition);
        else
            Miss(startPosition);
    }

    public void Hit(List<HeroHandler> heroList, Vector3 startPosition)
    {
        foreach (var hero in heroList)
            new HeroBuffHandler(this, repository, duration).Play(hero, startPosition);
        var effect = effectHandler.Borrow();
        (effect.Node.Scale, effect.Node.Position) = (Vector2.One, startPosition);
        effect.Restart();
    }

    public void Miss(Vector3 startPosition)
    {
        var effect = missEffectHandler.Borrow();
        (effect.Node.Scale, effect.Node.Position) = (Vector2.One, startPosition);
        effect.DoPlay();
    }

    /// <summary>Each shot keeps the combo of its round, whatever is picked while it waits.</summary>
    public void OnAttack()
    {
        var attacked = false;
        foreach (var hero in compassRoom.Hero.Where(hero => hero.HeroModel is { Point: > 0 }))
        {
            var model = hero.HeroModel!;
            var comboTimes = model.Max;
            while (model.Point > 0)
            {
                model.DecreasePoint(1);
                hero.AddAttackTask(() => hero.ChangeState(HeroHandler.EState.Attack, new Dictionary<string, object>
                {
                    ["CompassDeliverer"] = this,
                    ["HeroHandler"] = hero,
                    ["comboTimes"] = comboTimes,
                }));
            }

            model.Reset();
            attacked = true;
        }

        if (attacked)
            AttackAction?.Invoke();
    }

    protected override void OnCreate() => compassHandler.TurntableManager.PickJewel += OnPick;

    protected override void OnDestroy() => compassHandler.TurntableManager.PickJewel -= OnPick;
}
