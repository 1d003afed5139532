namespace Game.Battle.Turntable.Behavior;

/// <summary>Something of the battle that the heroes' conditions may read.</summary>
public abstract class BehaviorModelBase;
