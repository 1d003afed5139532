/*
 * Builds the replay scene and ties its life to the loader, the back key and the music. Build lays
 * out the views and hands them to a NewArenaBattleHandler; OnCreate readies that handler and
 * listens to the loader, whose event brings the reply to OnEnter and starts the show. OnUpdate
 * passes the frames on to the handler. The continue button and the back key both lead to OnClosed,
 * which unloads the scene, and OnDestroy undoes the registrations and restores the music.
 */
using Game.Arena.Stage;
using Game.Data.Queries.Species;
using Game.Framework.BackKey;
using Game.Framework.Repositories;
using Game.Framework.Sound;
using Game.User.Teams;

namespace Game.Arena.Replay;

/// <summary>
/// The battle replay: the arena's stadium, both line-ups and their heroes, a card for each contest that counts up, and
/// the panel of the result. It plays the reply that the lobby loads it with.
/// </summary>
public sealed class NewArenaBattleMain : Component
{
    const string Music = "BGM_Battle";
    const float CrowdHop = 6;

    static readonly TextId SkipText = new(4759);

    public EScene eScene = EScene.NewBattleScene;
    public required NewArenaBattleHandler handler;
    public required Button btnSkip;

    string previousMusic = "";

    [Scene(EScene.NewBattleScene)]
    static Node Build()
    {
        var alphaTeam = BattleTeamView.Build("AlphaTeam", Tone.Sea, PlayerNewTeamUpRecordDef.Positions).At(Anchor.TopLeft, 30, -24);
        var betaTeam = BattleTeamView.Build("BetaTeam", Tone.Warn, PlayerNewTeamUpRecordDef.Positions).At(Anchor.TopRight, -30, -24);
        // The heroes face each other: alpha stands on the left and looks right, beta the reverse.
        var alphaHero = BattleHeroAnimationsView.Build("AlphaHero", facesLeft: false).At(Anchor.BottomLeft, 90, 70);
        var betaHero = BattleHeroAnimationsView.Build("BetaHero", facesLeft: true).At(Anchor.BottomRight, -90, 70);
        List<BattleCardView> cards = [.. Programmes.All.Select(BattleCardView.Build)];
        var cardLayer = Ui.Stack(cards.Select(card => card.Node.At(Anchor.Center, 0, -40))).Named("Cards");
        var cardHandler = cardLayer.Add(new BattleCardHandler { cardViews = cards });
        var skip = Ui.Button(SkipText, Tone.Plain).Named("Skip").At(Anchor.BottomRight, -24, 20);

        var crowd = Ui.Image("arena/crowd").Named("Crowd").Along(Anchor.Top, 0).Height(420);
        // The crowd moves 6 units in .35 seconds and back, and starts by itself.
        crowd.Node.With(new TweenPlayer(node => node.TweenLocalY(CrowdHop, .35f).Ease(Ease.InOutSine).BackAndForth()) { AutoPlay = true });
        var stageLayer = Ui.Stack(alphaTeam.Node, betaTeam.Node, alphaHero.Node, betaHero.Node, cardLayer, skip.Node).Named("Stage");

        var winner = BattleWinnerView.Build();
        var loser = BattleLoserView.Build();
        // The result has its own canvas at Popup depth, so hiding stageLayer at the end leaves it
        // in view.
        var result = BattleResultView.Build(Depth.Popup, winner.Node, loser.Node);
        var screen = Ui.Canvas(Depth.Screen, Ui.Backdrop("arena/stage"), crowd.Node, stageLayer).Named("Replay");

        var handler = new NewArenaBattleHandler
        {
            alphaTeamView = alphaTeam,
            betaTeamView = betaTeam,
            cardHandler = cardHandler,
            winnerView = winner,
            loserView = loser,
            resultView = result,
            alphaHero = alphaHero,
            betaHero = betaHero,
            stageLayer = stageLayer,
        };
        return new Node(nameof(EScene.NewBattleScene), screen.Node, result.Node)
            .With(handler, new NewArenaBattleMain { handler = handler, btnSkip = skip });
    }

    protected override void OnCreate()
    {
        // The reply comes with this event, so the listener is added as the scene is created;
        // OnEnter or OnDestroy takes it off.
        LoadingSceneManager.Instance.OnEventDone += OnEnter;
        // The 0 is the avatar id, which DoAwake doesn't use.
        handler.DoAwake(FileManager.Instance.GetDataController<FishDataController>(), 0, IconRepository.Instance);
        handler.onClosed = OnClosed;
    }

    protected override void OnStart()
    {
        btnSkip.Clicked += handler.Skip;
        CustomEscapeManager.Existing?.Register(Node, OnEscape, purge: false);
        if (SoundProvider.Existing is { } sound)
        {
            // The current track is noted before the battle music replaces it, so that OnDestroy
            // can put it back.
            previousMusic = sound.CurrentMusic;
            sound.PlayMusic(Music);
        }
    }

    protected override void OnUpdate() => handler.DoUpdate();

    protected override void OnDestroy()
    {
        // Removing the listener again after OnEnter has done so has no effect.
        if (LoadingSceneManager.Existing is { } loader)
            loader.OnEventDone -= OnEnter;
        CustomEscapeManager.Existing?.Unregister(Node);
        if (SoundProvider.Existing is { } sound && previousMusic != "")
            sound.PlayMusic(previousMusic);
    }

    public void OnEnter(EScene scene, ProtoCmd cmd)
    {
        // An event for another scene is ignored, and the listener stays on for this one.
        if (scene != eScene)
            return;
        // Unsubscribing before the start keeps a later event from starting the replay a second
        // time.
        LoadingSceneManager.Instance.OnEventDone -= OnEnter;
        handler.DoStart(cmd);
    }

    public void OnClosed() => LoadingSceneManager.Instance.UnloadScene(eScene);

    // The back key first skips to the result, and from there leaves.
    void OnEscape()
    {
        if (handler.IsOver)
            OnClosed();
        else
            handler.Skip();
    }
}
