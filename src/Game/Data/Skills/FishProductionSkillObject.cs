namespace Game.Data.Skills;

/// <summary>A skill that works in the building to which the fish is assigned.</summary>
public sealed class FishProductionSkillDef(TableRow row) : SkillRow(row);

/// <summary>The production skills, by fish.</summary>
[Table(Def.FishProductionSkillObject, "fish_production_skill")]
public sealed class FishProductionSkillObject : GroupedTable<IFishSkill>, IFishSkillObject
{
    protected override IFishSkill RowOf(TableRow row) => new FishProductionSkillDef(row);

    protected override int GroupOf(IFishSkill skill) => skill.GoodsId;
}
