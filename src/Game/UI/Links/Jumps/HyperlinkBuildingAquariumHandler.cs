using Game.Data.Shop;
using Game.Fish.Aquarium;

namespace Game.UI.Links.Jumps;

/// <summary>Opens an aquarium of the shown town.</summary>
sealed class HyperlinkBuildingAquariumHandler(MaterialHyperlinkDef def) : HyperlinkBuildingAbstract(def, EScene.AquariumScene)
{
    protected override void Enter(int buildingId) => Loader.ChangeSceneAndLock(
        GetScene(), SceneMode.Additive,
        () => AquariumSender.SendOpen(CurrentPlayer.Instance.GetPlayer().NinId, buildingId, simulator: true),
        LoadingCurtain.EId.Id4);
}
