namespace Game.Battle.Tower.Weapons;

/// <summary>Passes in <c>_probability</c> cases of a hundred.</summary>
public sealed class SkillProbabilityConditional(int probability) : SkillConditional
{
    readonly int _probability = probability;

    public override bool Update() => Rng.Range(0, 100) < _probability;
}
