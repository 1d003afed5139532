namespace Game.Battle.Turntable.Behavior;

/// <summary>Holds when a draw of 0 to 99 is at most its probability.</summary>
public abstract class EngineProbabilityConditional(BehaviorCollector behaviorCollector, int probability) : IEngineConditional
{
    public BehaviorCollector BehaviorCollector => behaviorCollector;

    public bool Success() => Rng.Range(0, 100) <= probability;
}
