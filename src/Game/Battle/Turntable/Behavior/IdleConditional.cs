namespace Game.Battle.Turntable.Behavior;

/// <summary>Always holds: the hero waits.</summary>
public sealed class IdleConditional : IEngineConditional
{
    public bool Success() => true;
}
