namespace Game.Battle.Turntable.Scripts;

/// <summary>The skill script of a quicker fish.</summary>
public sealed class KnockingBuffScript : HeroAttributeScript;
