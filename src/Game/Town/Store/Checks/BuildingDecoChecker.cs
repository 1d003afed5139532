using Game.Data.Catalogue;
using Game.Data.Store;

namespace Game.Town.Store.Checks;

/// <summary>Tells what a decoration adds to the town's score.</summary>
sealed class BuildingDecoChecker(Label description, Label score) : IBuildingChecker
{
    public void Update(StoreDef storeDef)
    {
        score.Text = GoodsManager.Instance.GetBuildDef(storeDef.GoodsId).Point.ToString();
        description.Text = BBCodeConverter.GetTextFromTextObject(storeDef.DescStr, score.Text);
    }
}
