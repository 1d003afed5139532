using Game.Framework.CameraControl;
using Game.Town.Creation;
using Game.Town.Entities;

namespace Game.Town.Teleport;

/// <summary>Takes the player to a building and into it.</summary>
public sealed class CoordinateTeleport : SceneSingleton<CoordinateTeleport>
{
    /// <summary>
    /// How each kind of place is entered, in the order of <see cref="ELocal"/>. They hold nothing of their own, so they
    /// are made when the player first goes somewhere, which a town that is only looked at never does.
    /// </summary>
    ITeleportCoordinate[] Coordinates =>
        field ??= [new AquariumCoordinate(), new FactoryCoordinate(), new FishFieldCoordinate(), new TrainDealCoordinate()];

    public enum ELocal
    {
        Aquarium,
        Factory,
        FishField,
        TrainDeal,
    }

    public required BuildingCreatorHandler buildingCreatorHandler { get; init; }

    public required PanZoomCameraHandler cameraHandler { get; init; }

    /// <summary>None for goods that cannot be entered.</summary>
    public static ELocal? GetLocal(int goodsId) => goodsId switch
    {
        _ when GoodsConverter.IsAquarium(goodsId) => ELocal.Aquarium,
        _ when GoodsConverter.IsFactory(goodsId) => ELocal.Factory,
        _ when GoodsConverter.IsFishingField(goodsId) => ELocal.FishField,
        _ when GoodsConverter.IsTrainDeal(goodsId) => ELocal.TrainDeal,
        _ => null,
    };

    /// <summary>Enters the town's first object of these goods.</summary>
    public void GoTo(int goodsId)
    {
        if (buildingCreatorHandler.Find(goodsId) is { } entity)
            GoTo(entity);
        else
            Log.Warning($"not found by goodsId:{goodsId}");
    }

    public void GoTo(IBuildingEntity entity)
    {
        var record = entity.GetBuildingCreatorRecord();
        if (GetLocal(record.GoodsId) is { } kind)
            Coordinates[(int)kind].Enter(cameraHandler, entity.GetBoxCollider2D(), entity.EntitySceneObject, record);
        else
            Log.Info($"not found by goodsId:{record.GoodsId}");
    }
}
