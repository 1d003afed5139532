namespace Game.Battle.Turntable.Monster;

/// <summary>The monster rages, then goes back to idle.</summary>
public sealed class MonsterAngryState(MonsterHandler handler) : MonsterWaitState(handler, MonsterHandler.EState.Angry, false);
