using Engine.Binding;
using Game.Events.DailyReward;
using Game.Framework.EventBus;

namespace Game.Events.ViewModels;

/// <summary>Where an event slot leads: the daily sign-in, a tab of the shop, or any other scene.</summary>
public sealed class EventSlotViewModel : ViewModel
{
    /// <summary>Takes the scene and, for the shop, its tab.</summary>
    public Action<EScene, int>? onGotoScene { get; set; }

    protected override void OnInitialize() => onGotoScene = OnChangeScene;

    static void OnChangeScene(EScene scene, int tabId)
    {
        switch (scene)
        {
            case EScene.None:
                return;
            case EScene.DailyRewardScene:
                DailyRewardMain.OpenDailyRewardScene();
                return;
            case EScene.ShopScene:
                Notification.Instance.OpenShop(tabId);
                return;
            default:
                LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
                return;
        }
    }
}
