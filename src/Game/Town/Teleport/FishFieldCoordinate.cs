/*
 * Loads the fishing scene additively through the locking variant of the loader, handing it a
 * callback that sends the enter request for the player's NinId.
 */
using Game.Fish.Fishing;
using Game.User.Town;

namespace Game.Town.Teleport;

/// <summary>Opens the fishing field.</summary>
sealed class FishFieldCoordinate : Entrance
{
    protected override EScene SceneOf(IBuildingCreatorRecord record) => EScene.FishingScene;

    protected override void Open(EScene scene, IBuildingCreatorRecord record) =>
        LoadingSceneManager.Instance.ChangeSceneAndLock(
            scene, SceneMode.Additive, () => FishingSender.Enter(Player.Instance.NinId));
}
