using Game.Data.Species;
using Game.User.Fish;

namespace Game.Fish.Skills;

/// <summary>Applies a fish's production skills to what it yields and to how long it works.</summary>
public sealed class FishSkillController(FishSkillRepository fishSkillRepository)
{
    public enum ESkill
    {
        GoodsSkill = 1,
        CategorySkill = 2,
        IncrOrDecrTimeSkill = 3,
        ExtraMaterialSkill = 4,
    }

    public enum EType
    {
        HarvestType = 1,
        CreateType = 2,
    }

    readonly Dictionary<ESkill, FishSkillBase> skills = new()
    {
        [ESkill.GoodsSkill] = new FishGoodsSkill(),
        [ESkill.CategorySkill] = new FishCategorySkill(),
        [ESkill.IncrOrDecrTimeSkill] = new FishProductionTimeSkill(),
    };

    /// <summary>
    /// Runs every skill that the fish has at its star. Skills do not stack: each works from <paramref name="count"/> and
    /// reports on its own, and when none concerns the action there is no callback at all.
    /// </summary>
    public void Execute(
        EType type, int goodsId, int count, int fishStar, FishDef fishDef, PlayerFishRecordDef fishRecord,
        Action<Dictionary<string, object>>? onSuccess, Action? onFailed = null)
    {
        var rows = fishSkillRepository.GetList(fishDef.GoodsId);
        if (rows.Count == 0)
        {
            onFailed?.Invoke();
            return;
        }

        foreach (var row in rows)
        {
            if (row.Star != fishStar || !skills.TryGetValue((ESkill)row.SkillId, out var skill))
                continue;
            var content = new Dictionary<string, object>
            {
                [FishSkillBase.GoodsIdKey] = goodsId,
                [FishSkillBase.CountKey] = count,
                [FishSkillBase.SkillKey] = row,
                [FishSkillBase.FishDefKey] = fishDef,
                [FishSkillBase.FishRecordKey] = fishRecord,
                [FishSkillBase.PreviousCountKey] = count,
            };
            skill.Execute(type, 0, content, onSuccess, onFailed);
        }
    }
}
