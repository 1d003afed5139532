using Game.Data.Skills;

namespace Game.Data.Queries.Skills;

/// <summary>Finds the skills that a fish has at a star.</summary>
public abstract class FishSkillBaseController<TTable, TSkill> : DataController<TTable>
    where TTable : IFishSkillObject
    where TSkill : IFishSkill
{
    /// <summary>A new list, in file order. Fails for a fish that has no rows at any star.</summary>
    public List<TSkill> Find(int goodsId, int star) =>
        [.. Table.GetList(goodsId).Where(skill => skill.Star == star).Cast<TSkill>()];
}
