namespace Game.Battle.Turntable.Behavior;

/// <summary>Whether the hero rushes at the monster.</summary>
public sealed class KnockingConditional(BehaviorCollector behaviorCollector, int probability) : EngineProbabilityConditional(behaviorCollector, probability);
