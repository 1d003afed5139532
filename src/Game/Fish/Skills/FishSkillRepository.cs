using Game.Data.Skills;

namespace Game.Fish.Skills;

/// <summary>The skill rows of each fish kind, from the producers' table or from the aquariums'.</summary>
public sealed class FishSkillRepository(IFishSkillObject fishSkillObject)
{
    public IReadOnlyList<IFishSkill> GetList(int goodsId) =>
        fishSkillObject.ContainsKey(goodsId) ? fishSkillObject.GetList(goodsId) : [];
}
