namespace Game.Battle.Turntable.Behavior;

/// <summary>Whether the hero shoots.</summary>
public sealed class AttackConditional(BehaviorCollector behaviorCollector, int probability) : EngineProbabilityConditional(behaviorCollector, probability);
