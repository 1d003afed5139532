using Game.Data.Store;

namespace Game.Town.Store.Checks;

/// <summary>An aquarium's description has nothing to fill in.</summary>
sealed class BuildingAquariumChecker(Label description) : IBuildingChecker
{
    public void Update(StoreDef storeDef) => description.Text = BBCodeConverter.GetTextFromTextObject(storeDef.DescStr);
}
