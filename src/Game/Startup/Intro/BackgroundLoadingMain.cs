namespace Game.Startup.Intro;

/// <summary>Creates the long-lived services that need the downloaded content.</summary>
public sealed class BackgroundLoadingMain : Component
{
    public required string[] assetNames;

    [Scene(EScene.BackgroundLoadingScene)]
    static Node Build() => new Node("BackgroundLoading").With(new BackgroundLoadingMain { assetNames = [] });

    protected override void OnStart()
    {
        foreach (var name in assetNames)
            LoadingSceneManager.Instance.LoadSceneObjectAsync(name);
    }
}
