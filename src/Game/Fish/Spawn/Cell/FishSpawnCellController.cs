using Game.User.Fish;

namespace Game.Fish.Spawn.Cell;

/// <summary>Shows the aquarium and rank of the kind whose cells are on show.</summary>
public sealed class FishSpawnCellController : Component
{
    const int CellList = 2;

    public required FishSpawnCellView spawnCellView { get; init; }
    /// <summary>Set once the scene is put together; the two refer to each other.</summary>
    public FishSpawnMain fishSpawnMain { get; set; } = null!;

    public void OnUpdateSkeletonFish(int type, int id)
    {
        if (type != CellList && id < 0)
            return;
        if (PlayerFishCellController.GetById(id) is not { } row)
            return;
        var fish = Data.Species.FishManager.Instance.GetFishDef(row.FishId);
        fishSpawnMain.aquariumFishLogoComponent.SetGoodsId(fish.FishRoomId);
        fishSpawnMain.aquariumFishLogoComponent.SetRank(fish.RankId);
    }

    protected override void OnStart() => spawnCellView.onUpdate = OnUpdateSkeletonFish;
}
