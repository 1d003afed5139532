namespace Game.Battle.Turntable.Monster;

/// <summary>The monster strikes at the ring, then goes back to idle.</summary>
public sealed class MonsterAttackState(MonsterHandler handler) : MonsterWaitState(handler, MonsterHandler.EState.Attack, false);
