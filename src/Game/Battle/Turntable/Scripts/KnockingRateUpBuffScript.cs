namespace Game.Battle.Turntable.Scripts;

/// <summary>The skill script of more blast on a critical hit.</summary>
public sealed class KnockingRateUpBuffScript : HeroAttributeScript;
