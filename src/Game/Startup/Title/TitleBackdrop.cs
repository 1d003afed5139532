using Engine.Figures;
using Game.Framework.Sound;

namespace Game.Startup.Title;

/// <summary>
/// The title picture and its music. It outlives the start-up scenes, so that neither jumps when they change, and goes
/// once the town's load has begun; going back to the title builds it again.
/// </summary>
public sealed class TitleBackdrop : ComponentSingleton<TitleBackdrop>
{
    const string Music = "BGM_Title";

    List<Figure> figures = [];

    public static Node Build()
    {
        var backdrop = new TitleBackdrop();
        var title = Ui.Canvas(Depth.Title, TitlePicture.Build(), TitlePicture.Logo())
            .Named("Title").With(backdrop, new MusicComponent { music = Music });
        backdrop.figures = title.Node.FindAllBelow<Figure>(includeInactive: true);
        backdrop.OnLateUpdate();
        return title.Node;
    }

    protected override void OnStart() => LoadingSceneManager.Instance.OnDone += OnSceneLoaded;

    /// <summary>
    /// While the launch hurries on to the town, the title is seen for a frame or two before the curtain of the town's
    /// load covers it, and its pictures are drawn from their calls: their pixels, some 14 MB, were the launch's peak. A
    /// title that stays, as one that asks for a name does, keeps its pixels as every picture does.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var hurried = App.Current.Hurried;
        foreach (var figure in figures)
            figure.FromCalls = hurried;
    }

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
