namespace Game.Battle.Turntable.Scripts;

/// <summary>The skill script of a stronger attack.</summary>
public sealed class AttackBuffScript : HeroAttributeScript;
