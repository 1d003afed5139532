using Game.Battle.Tables;
using Game.Data.Skills;

namespace Game.Battle.Repositories;

/// <summary>Gives the battles the skills of their heroes.</summary>
public sealed class CompassHeroSkillRepository
{
    public const int ExtraAtk = 1;
    public const int Blast = 2;
    public const int Agile = 3;
    public const int CriticalStrike = 4;

    readonly CompassHeroSkillSetupObject skills = FileManager.Instance.Get<CompassHeroSkillSetupObject>();

    public List<IFishSkill> GetByGoodsId(int goodsId) => skills.GetList(goodsId);

    /// <summary>Null when the hero has no skill at that star.</summary>
    public IFishSkill? Find(int goodsId, int star) => GetByGoodsId(goodsId).Find(skill => skill.Star == star);
}
