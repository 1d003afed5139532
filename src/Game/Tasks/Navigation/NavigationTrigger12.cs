using Game.Fish.Aquarium;
using Game.Framework.CameraControl;
using Game.Town.Creation;

namespace Game.Tasks.Navigation;

/// <summary>Takes the camera to the first aquarium and opens it.</summary>
public sealed class NavigationTrigger12(PanZoomCameraHandler cameraHandler, BuildingCreatorHandler creatorHandler) : IAreaTrigger
{
    const int FirstAquarium = 101000001;
    const int Aquariums = 12;

    /// <summary>The aquariums a town may have; the way leads to the first.</summary>
    readonly int[] goods = [.. Enumerable.Range(FirstAquarium, Aquariums)];

    public void Execute() => NavigationTriggerManager.GoToBuilding(cameraHandler, creatorHandler, goods[0], Enter);

    static void Enter(int buildingId) => NavigationTriggerManager.Load(
        EScene.AquariumScene,
        () => AquariumSender.SendOpen(CurrentPlayer.Instance.GetPlayer().NinId, buildingId, simulator: true),
        LoadingCurtain.EId.Id4);
}
