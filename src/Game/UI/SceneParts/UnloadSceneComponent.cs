namespace Game.UI.SceneParts;

/// <summary>A button that closes a scene.</summary>
public sealed class UnloadSceneComponent : Component
{
    public required string sceneName;
    public required Button btn;

    /// <summary>A close button for a scene without a window.</summary>
    public static UnloadSceneComponent Build(EScene scene)
    {
        var button = Ui.RoundButton("ui/close", Tone.Warn).Named("Close").At(Anchor.TopRight, -Theme.WideGap, -Theme.WideGap);
        return button.Node.Add(new UnloadSceneComponent { sceneName = scene.ToString(), btn = button });
    }

    protected override void OnStart() =>
        btn.Clicked += () => LoadingSceneManager.Instance.UnloadScene(LoadingSceneManager.ConvertStringToEScene(sceneName));
}
