namespace Game.Battle.Turntable.Scripts;

/// <summary>The skill script of more critical hits.</summary>
public sealed class SpeedBuffScript : HeroAttributeScript;
