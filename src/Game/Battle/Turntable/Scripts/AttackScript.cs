namespace Game.Battle.Turntable.Scripts;

/// <summary>Tells a hero to enter a state of its own.</summary>
public sealed class AttackScript : HeroBaseScript;
