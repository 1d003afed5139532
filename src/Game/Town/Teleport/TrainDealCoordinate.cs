/*
 * Calls TrainDealSender.Send before asking for the additive scene change, and gives the loader no
 * callback to tie the two together.
 */
using Game.Trade.Trains;
using Game.User.Town;

namespace Game.Town.Teleport;

/// <summary>Opens the train station.</summary>
sealed class TrainDealCoordinate : Entrance
{
    protected override EScene SceneOf(IBuildingCreatorRecord record) => EScene.TrainDealScene;

    protected override void Open(EScene scene, IBuildingCreatorRecord record)
    {
        TrainDealSender.Send();
        LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
    }
}
