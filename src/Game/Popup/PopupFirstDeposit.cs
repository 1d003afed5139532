using Game.User.Events;

namespace Game.Popup;

/// <summary>Offers the first purchase's gift, by its own chance, while the player has bought nothing yet.</summary>
public sealed class PopupFirstDeposit : PopupSceneBase
{
    const int FirstDeposit = (int)GameEventId.Id13;

    protected override bool DoOpen(EScene target)
    {
        if (!IsHitByRandom() || !Player.Instance.GetController<PlayerEventLogController>().IsActive(FirstDeposit))
            return false;
        LoadingSceneManager.Instance.ChangeScene(openScene, SceneMode.Additive);
        return true;
    }
}
