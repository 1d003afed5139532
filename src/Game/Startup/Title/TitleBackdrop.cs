using Game.Framework.Sound;

namespace Game.Startup.Title;

/// <summary>
/// The title picture and its music. It outlives the start-up scenes, so that neither jumps when they change, and goes
/// once the town's load has begun; going back to the title builds it again.
/// </summary>
public sealed class TitleBackdrop : ComponentSingleton<TitleBackdrop>
{
    const string Music = "BGM_Title";

    public static Node Build() => Ui.Canvas(Depth.Title, TitlePicture.Build(), TitlePicture.Logo())
        .Named("Title").With(new TitleBackdrop(), new MusicComponent { music = Music });

    protected override void OnStart() => LoadingSceneManager.Instance.OnDone += OnSceneLoaded;

    /// <summary>By now the curtain of the town's load has taken over the screen.</summary>
    void OnSceneLoaded(EScene scene)
    {
        if (scene != EScene.PendingScene)
            return;
        LoadingSceneManager.Instance.OnDone -= OnSceneLoaded;
        SoundProvider.Instance.StopMusic(Music);

        // Nothing may hold it after this, or its figures and pictures would stay with the town.
        DoDestroy();
        CustomExtension.UnregisterSingleton(this);
        Node.Destroy();
    }
}
