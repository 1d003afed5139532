/*
 * Wraps the monster's hit points as a model that BehaviorCollector can hold.
 */
using Game.Battle.Turntable.Monster;

namespace Game.Battle.Turntable.Behavior;

/// <summary>The monster's hit points.</summary>
public sealed class BossDataModel(IMonsterHp monsterHp) : BehaviorModelBase
{
    public IMonsterHp MonsterHp => monsterHp;
}
