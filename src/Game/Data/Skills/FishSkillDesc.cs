/*
 * Keeps the aquarium skill texts by fish and star; lookup and captioning come from FishSkillBase.
 */
namespace Game.Data.Skills;

/// <summary>The descriptions of aquarium skills.</summary>
[Table(Def.FishSkillDesc, "fish_skill_desc")]
public sealed class FishSkillDesc : FishSkillBase<FishSkillDescDef>
{
    protected override FishSkillDescDef RowOf(TableRow row) => new(row);

    public static FishSkillDesc Get(string subject) => Captioned<FishSkillDesc>(subject);
}
