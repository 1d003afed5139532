namespace Game.UI.LoginPopups;

/// <summary>Closes the scene of a promotional pop-up.</summary>
public sealed class PopupEventView : Component
{
    public required Button btnClose { get; init; }
    public required EScene eCloseScene { get; init; }

    protected override void OnCreate() => btnClose.Clicked += () => LoadingSceneManager.Instance.UnloadScene(eCloseScene);
}
