namespace Game.Battle.Turntable.Monster;

/// <summary>Plays the monster's effects by name.</summary>
public sealed class MonsterEffectHandler : Component
{
    public required List<MonsterEffect> effects;

    public void Play(string effectName) => effects.FirstOrDefault(effect => effect.assetName == effectName)?.Play();
}
