namespace Game.Battle.Turntable.Scripts;

/// <summary>A hero's skill as a script, with the skill's values.</summary>
public abstract class HeroAttributeScript : HeroBaseScript
{
    public int SkillId { get; init; }

    public int SkillParam { get; init; }

    public int SkillValue { get; init; }

    public override string ToString() =>
        $"GoodsId:{GoodsId}, SkillId:{SkillId}, SkillParam:{SkillParam}, SkillValue:{SkillValue}, DurationSeconds:{DurationSeconds},";
}
