using Game.Framework.EventBus;

namespace Game.UI.Buttons;

/// <summary>Closes everything over the town and opens another scene in its place.</summary>
public sealed class ButtonGoToScene : Component
{
    public required Button btn;
    public required EScene targetScene;

    protected override void OnCreate() => btn.Clicked += () =>
    {
        LoadingSceneManager.GoToFarmScene();
        if (targetScene == EScene.SpawnScene)
            Notification.Instance.OpenFishSpawn(0);
        else
            LoadingSceneManager.Instance.ChangeScene(targetScene, SceneMode.Additive);
    };
}
