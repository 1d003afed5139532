namespace Game.Town.Store;

/// <summary>Shows either the store's list or its page of themes.</summary>
public sealed class BuildingCategoryController(BuildingSubComponent subComponent, Node promotePage, Node buildingPage)
{
    public void Show(bool promote)
    {
        promotePage.Active = promote;
        buildingPage.Active = !promote;
        if (promote)
            subComponent.Hide();
    }
}
