using Game.Data.Store;

namespace Game.Town.Store.Checks;

/// <summary>A factory's description has nothing to fill in.</summary>
sealed class BuildingFactoryChecker(Label description) : IBuildingChecker
{
    public void Update(StoreDef storeDef) => description.Text = BBCodeConverter.GetTextFromTextObject(storeDef.DescStr);
}
