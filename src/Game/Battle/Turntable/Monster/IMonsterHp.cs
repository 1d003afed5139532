namespace Game.Battle.Turntable.Monster;

/// <summary>What others may read of the monster's hit points.</summary>
public interface IMonsterHp
{
    int GetHp();

    int GetMaxHp();

    int GetHpPercent();

    bool IsDead();
}
