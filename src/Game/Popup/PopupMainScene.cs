namespace Game.Popup;

/// <summary>The close button of a pop-up scene, which may close the scenes that came with it too.</summary>
public sealed class PopupMainScene : Component
{
    public required Button btnClose { get; init; }
    public EScene[] unloadScene { get; init; } = [EScene.EventTopUpScene];

    protected override void OnStart() => btnClose.Clicked += Close;

    public void Close()
    {
        foreach (var scene in unloadScene)
            LoadingSceneManager.Instance.UnloadScene(scene);
    }
}
