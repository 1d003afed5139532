namespace Game.Data.Skills;

/// <summary>A skill that works in the aquarium.</summary>
public sealed class FishSkillDef(TableRow row) : SkillRow(row);

/// <summary>The aquarium skills, by fish.</summary>
[Table(Def.FishSkillObject, "fish_skill")]
public sealed class FishSkillObject : GroupedTable<IFishSkill>, IFishSkillObject
{
    protected override IFishSkill RowOf(TableRow row) => new FishSkillDef(row);

    protected override int GroupOf(IFishSkill skill) => skill.GoodsId;

    protected override void OnMissing(int goodsId) =>
        throw new ArgumentNullException(nameof(goodsId), $"not found by goodsId:{goodsId}");
}
