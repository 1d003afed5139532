using Game.Framework.Sound;

namespace Game.Startup.Title;

/// <summary>The title picture and its music. It outlives the start-up scenes, so that neither jumps when they change.</summary>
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
        Node.Active = false;
    }
}
