using Game.Town.Grid;
using Game.Town.Placement;

namespace Harness;

/// <summary>Shops in the building store and carries what is bought, as a player would.</summary>
public static class PlacementDriving
{
    public const string OutdoorsTab = "BuildingScene/Areas/Tab0";
    public const string IndoorsTab = "BuildingScene/Areas/Tab1";

    /// <param name="page">"Factories", "Aquariums", "Decorations", "Carts" or "Shops".</param>
    public static Driver OpenStore(this Driver game, string page, string area = OutdoorsTab) =>
        game.Click("Hud/Build").Click(area).Click($"Pages/{page}");

    /// <summary>Chooses an item of the open page, and waits until it is being carried.</summary>
    public static Driver TakeFromStore(this Driver game, int goodsId) =>
        game.Click($"Items/{goodsId}").Click("BuyCheck/Place").WaitUntilGone("BuildingScene").WaitFor("CheckPanel");

    /// <summary>Drags the carried object until its bottom tile is this one.</summary>
    public static Driver CarryTo(this Driver game, int row, int col)
    {
        game.WaitFor("CheckPanel");
        var placement = Scenes.Find<SnapToGrid>()!;
        var grip = game.ReachInTown(placement.GetBuildingEntity()!.Target());
        game.PressAt(grip);

        // Held at the screen's edge, the object pans the view.
        var tile = CustomTileManager.Instance.GetTile(row, col)!;
        game.WaitUntil(
            () =>
            {
                Input.Queue.Move(Vector2.Clamp(Camera.Main!.WorldToScreen(tile.center), Vector2.One, Screen.Size - Vector2.One));
                return placement.CustomTile?.id == tile.id;
            },
            $"the carried object to reach row {row}, column {col}");
        return game.Release().Wait(.2f);
    }

    public static Driver PlaceAt(this Driver game, int row, int col) => game.CarryTo(row, col).Click("CheckPanel/Yes");
}
