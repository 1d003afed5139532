/*
 * Keeps the battle skill texts under the combined fish and star key of FishSkillBase.
 */
namespace Game.Data.Skills;

/// <summary>The descriptions of battle skills.</summary>
[Table(Def.CompassHeroSkillSetupDesc, "compass_hero_skill_setup_desc")]
public sealed class CompassHeroSkillSetupDesc : FishSkillBase<FishSkillDescDef>
{
    protected override FishSkillDescDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// The caption is stored on the table itself, so a later call with another subject replaces it.
    /// </summary>
    public static CompassHeroSkillSetupDesc Get(string subject) => Captioned<CompassHeroSkillSetupDesc>(subject);

    public static FishSkillDescDef GetByGoodsId(int goodsId, int star) =>
        FileManager.Instance.Get<CompassHeroSkillSetupDesc>().Get(goodsId, star);
}
