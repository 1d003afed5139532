/*
 * Fills a pun car's description from its department and that department's first reward, so at
 * least one reward must exist.
 */
using Game.Data.Catalogue;
using Game.Data.Store;

namespace Game.Town.Store.Checks;

/// <summary>Tells what a pun car earns, how much of it, and how often.</summary>
sealed class BuildingPunCarChecker(Label description, Label score) : IBuildingChecker
{
    public void Update(StoreDef storeDef)
    {
        var department = StoreManager.Instance.GetDepartmentObject(storeDef.GoodsId);
        var reward = StoreManager.Instance.GetDepartmentRewardDefs(department.GoodsId)[0];
        // The buy check hides the score line for this kind, so the duration written here is not
        // seen there.
        score.Text = department.Duration.ToString();
        // The order of the values must match the text's placeholders: reward name, amount, then
        // time.
        description.Text = BBCodeConverter.GetTextFromTextObject(
            storeDef.DescStr,
            GoodsManager.Instance.GetGoodsDefByGoodsId(reward.GoodsId).StrName,
            reward.CountValue.ToString(),
            TimeUtils.Instance.ConvertTimeToNormalFormat(department.DurationSeconds()));
    }
}
