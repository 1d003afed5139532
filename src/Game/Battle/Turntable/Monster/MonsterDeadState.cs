namespace Game.Battle.Turntable.Monster;

/// <summary>The monster falls; the state ends at its next update and the last pose stays.</summary>
public class MonsterDeadState(MonsterHandler handler) : MonsterWaitState(handler, MonsterHandler.EState.Dead, false)
{
    protected override EResult DoUpdate() => EResult.Ended;
}
