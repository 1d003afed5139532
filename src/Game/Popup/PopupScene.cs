using Game.Framework.EventBus;

namespace Game.Popup;

/// <summary>Opens the shop on its tab, or another scene.</summary>
public sealed class PopupScene : PopupSceneBase
{
    protected override bool DoOpen(EScene target)
    {
        if (target == EScene.ShopScene)
            Notification.Instance.OpenShop(shopTagId, subTag);
        else
            LoadingSceneManager.Instance.ChangeScene(openScene, SceneMode.Additive);
        return true;
    }
}
