using Game.Fish.Aquarium;
using Game.Social.Friends;
using Game.UI.Dialogs;
using Game.User.Town;

namespace Game.Town.Teleport;

/// <summary>Opens an aquarium: the player's own from the records at hand, a friend's by asking the server for it.</summary>
sealed class AquariumCoordinate : Entrance
{
    protected override bool AdmitsGuests => true;

    protected override EScene SceneOf(IBuildingCreatorRecord record) => EScene.AquariumScene;

    // The aquarium takes the mask down once it has loaded.
    protected override void OnSetOff() => DialogManager.Instance.SetProcessVisible(true);

    protected override void Open(EScene scene, IBuildingCreatorRecord record)
    {
        var owner = CurrentPlayer.Instance.GetPlayer().NinId;
        if (Player.Instance.IsMe(owner))
            LoadingSceneManager.Instance.ChangeSceneAndLock(scene, SceneMode.Additive, SendOpen, LoadingCurtain.EId.Id4);
        else
            SocialSender.SendEnterVisitAquarium(SocialExtension.VisitAquarium, owner, record.Id);

        void SendOpen() => AquariumSender.SendOpen(owner, record.Id, simulator: true);
    }
}
