using Common.Formulas;
using Game.Data.Skills;

namespace Game.Data.Queries.Skills;

/// <summary>Applies a fish's production skills. A fish without any changes nothing.</summary>
[Controller(EController.FishProductSkill)]
public sealed class FishProductionSkillController : FishSkillBaseController<FishProductionSkillObject, IFishSkill>
{
    /// <summary>An amount or a time of the product while the fish works on it.</summary>
    public int GetExtra(int goodsId, int productGoodsId, int star, int value, int skillId) =>
        LastMatch(goodsId, star, productGoodsId, skillId) is { } skill ? FishFormulas.ApplySkill(value, skill.SkillValue) : value;

    public bool HasSkill(int goodsId, int star, int productGoodsId, int skillId) =>
        LastMatch(goodsId, star, productGoodsId, skillId) is not null;

    IFishSkill? LastMatch(int goodsId, int star, int productGoodsId, int skillId) =>
        Table.Dict.GetValueOrDefault(goodsId)
            ?.FindLast(skill => skill.Star == star && skill.SkillId == skillId && skill.SkillParam == productGoodsId);
}
