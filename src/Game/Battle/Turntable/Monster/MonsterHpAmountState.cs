namespace Game.Battle.Turntable.Monster;

/// <summary>Behaves as the fall, for a monster left with a share of its hit points; no machine uses it.</summary>
public sealed class MonsterHpAmountState(MonsterHandler handler, int percent) : MonsterDeadState(handler)
{
    public int Percent => percent;
}
