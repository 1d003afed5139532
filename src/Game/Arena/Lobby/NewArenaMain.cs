/*
 * Builds the arena lobby scene and passes the server's replies on to its panels. DoEnter loads the
 * scene along with an action that sends the enter request, and OnEnter then creates the
 * controllers from the reply. Later replies go into the player's bank or the standing first, and
 * the views are redrawn from there. The profile and the stage share one standing object, which
 * each parse updates in place. When the battle scene unloads after a win, the lobby asks for new
 * competitors.
 */
using Game.Arena.Stage;
using Game.Arena.Teams;
using Game.Data.Queries.Arena;
using Game.Data.Queries.Species;
using Game.Data.Shop;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.Milestones;
using Game.UI.SceneParts;
using Game.User.Arenas;
using Game.User.Fish;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Arena.Lobby;

/// <summary>
/// The arena lobby: the player's standing and energy, the day's milestones, the competitors that the server drew and
/// the line-up that fights them. The server resolves each battle, and the battle scene replays its reply.
/// </summary>
public sealed class NewArenaMain : ExtensionBase
{
    public const string Enter = ArenaExtension.Enter;
    public const string Competitor = ArenaExtension.Competitor;
    public const string Summary = ArenaExtension.Summary;
    public const string BuyEnergy = ArenaExtension.BuyEnergy;
    public const string Battle = ArenaExtension.Battle;
    public const string Profile = ArenaExtension.Profile;
    public const string Claim = ArenaExtension.Claim;

    public static readonly int ResultWin = ArenaExtension.Won;

    /// <summary>
    /// One count sizes both the milestone rewards and the competitor selector, so changing it
    /// changes both.
    /// </summary>
    const int Slots = 3;

    static readonly TextId Title = new(2933);
    static readonly TextId Competitors = new(4726);
    static readonly TextId LineUp = new(4715);
    static readonly TextId Leaderboard = new(4727);
    static readonly TextId Milestones = new(4728);

    /// <summary>
    /// The player's id is read when the action runs, not when it is made, so the request carries
    /// the player of that moment.
    /// </summary>
    static readonly PerLaunch Entered = new(() => (Action)(() => NewArenaSender.Enter(Player.Instance.NinId)));

    public int defaultTeamId = 2;
    public required NewArenaProfile newArenaProfile;
    public required Button btnClose;
    public required NewArenaStageHandler stageHandler;
    public required ProgressbarHandler progressbarHandler;
    public int dialogEnergyId = 155;
    public PurchaseGrowingUp.Type purchaseType = PurchaseGrowingUp.Type.Type3;

    PlayerNewArenaLeaderboardController? _playerNewArenaLeaderboardController;
    NewArenaProfileController? _newArenaProfileController;
    TeamUpService? _teamUpService;
    NewArenaChallengeController? _newArenaChallengeController;
    /// <summary>
    /// Set by OnBattle and read by OnOnUnload once the battle scene has closed; it is -1 until the
    /// first battle reply.
    /// </summary>
    int _battleResult = -1;

    public static void DoEnter() =>
        LoadingSceneManager.Instance.ChangeSceneAndLock(EScene.NewArenaScene, SceneMode.Additive, (Action)Entered.Value!);

    public override EScene GetScene() => EScene.NewArenaScene;

    [Scene(EScene.NewArenaScene)]
    static Node Build()
    {
        var profile = NewArenaProfile.Build();
        var challenge = Ui.Button(Competitors, Tone.Sea).Named("CompetitorsTab");
        var lineUp = Ui.Button(LineUp, Tone.Gold).Named("LineUpTab");
        var leaderboard = Ui.Button(Leaderboard, Tone.Violet).Named("LeaderboardTab");
        // The button is built and handed to the stage in either case; only its visibility depends
        // on the flag.
        leaderboard.Node.Active = NewArenaStageHandler.HasLeaderboard;
        var guide = Ui.RoundButton("ui/question", Tone.Sea).Named("Guide");
        var milestones = ProgressbarHandler.Build(rewards: Slots);
        var daily = Ui.Column(Ui.Label(Milestones, TextStyle.Caption).Aligned(Anchor.Left), milestones.Node).Gap(6)
            .On(Theme.Well).Pad(12, 10);
        var tabs = Ui.Column(challenge.Node, lineUp.Node, leaderboard.Node).Gap(8);
        var side = Ui.Column(profile.Node, Ui.Row(tabs.Grow(), guide.Node.At(Anchor.Top)), Ui.Spacer(), daily).Gap(Theme.Gap).Width(340);

        var selector = NewArenaSelectorHandler.Build(Slots);
        var teamUp = NewArenaTeamUpHandler.Build(teamUpId: 2);
        var combatant = CombatantHandler.Build();
        combatant.Node.Float();
        teamUp.Node.Float();
        var guidePanel = NewArenaHelperView.Build();
        guidePanel.Node.Float();

        // The stage receives the same instances that the page below lays out, so whatever it
        // shows, hides or refreshes is what the player sees.
        var stage = new NewArenaStageHandler
        {
            btnChallenge = challenge,
            btnTeamUp = lineUp,
            btnLeaderboard = leaderboard,
            btnGuide = guide,
            selectorHandler = selector,
            teamUpHandler = teamUp,
            combatantHandler = combatant,
            guidePanel = guidePanel,
        };
        var page = Ui.Stack(Ui.Row(side, selector.Node.Grow()).Gap(Theme.WideGap), teamUp.Node, combatant.Node, guidePanel.Node)
            .With(stage);
        var frame = FeatureFrame.Build(EScene.NewArenaScene, Title, page).Sized(1240, 680).Named("Arena");
        // The lobby component sits on the frame's own node and takes its close button from the
        // frame's window.
        return frame.Node.With(new NewArenaMain
        {
            newArenaProfile = profile,
            btnClose = frame.Window.Close,
            stageHandler = stage,
            progressbarHandler = milestones,
        });
    }

    /// <summary>
    /// Replies are told apart by extension code and action. The line-up editor's reply comes under
    /// the world map's code, so it needs a registration of its own beside those of the arena.
    /// </summary>
    protected override void InitExtension()
    {
        AddActionListener(ArenaExtension.Code, Enter, OnEnter);
        AddActionListener(ArenaExtension.Code, Competitor, OnCompetitor);
        AddActionListener(ArenaExtension.Code, Summary, OnSummary);
        AddActionListener(ArenaExtension.Code, BuyEnergy, OnBuyEnergy);
        AddActionListener(ArenaExtension.Code, Battle, OnBattle);
        AddActionListener(ArenaExtension.Code, Claim, OnClaim);
        AddActionListener(WorldMapExtension.Code, WorldMapExtension.TeamUp, OnUpdateTeamUp);
    }

    protected override void DoStart()
    {
        // Until the standing has come, the panels wait parked.
        stageHandler.teamUpHandler.DoHide();
        stageHandler.combatantHandler.DoHide();
        stageHandler.guidePanel.DoHide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Null if the scene closes before the enter reply. Otherwise the controller must drop its
        // listener here, or the energy service would go on calling into a profile that is gone.
        _newArenaProfileController?.Destroy();
        // Only OnEnter adds this handler; removing it when it was never added has no effect.
        if (LoadingSceneManager.Existing is { } loader)
            loader.OnUnload -= OnOnUnload;
    }

    /// <summary>
    /// Sets up the lobby from the enter reply. The order matters: the bank and the standing are
    /// read first, the profile and the stage are built on them, and the milestones come last. Until
    /// this has run the controller fields are null, which is why the other handlers check them.
    /// </summary>
    void OnEnter(ProtoCmd cmd)
    {
        var player = Player.Instance;
        // The bank takes the reply before anything else, so that the records and services fetched
        // from the player below reflect it.
        player.GetPlayerBank().Update(cmd);
        _playerNewArenaLeaderboardController = new PlayerNewArenaLeaderboardController();
        _playerNewArenaLeaderboardController.Parse(cmd);
        // This looks the id up directly, so the reply's standing has to be the player's own, or
        // the lookup throws. The object found is given to both the profile and the stage; later
        // parses copy new values into it, so neither has to be handed the standing again.
        var own = _playerNewArenaLeaderboardController.GetByNinId(player.NinId);

        var files = FileManager.Instance;
        var arenaController = files.GetDataController<NewArenaController>();
        var arenaRecord = player.GetController<PlayerNewArenaController>();
        _newArenaProfileController = new NewArenaProfileController(defaultTeamId, dialogEnergyId, player.NinId,
            player.GetService<PlayerNewTeamUpService>(), arenaController, purchaseType, ShareManager.Instance, DialogManager.Instance,
            arenaRecord, player.GetService<PlayerFishProfileService>(), own, newArenaProfile, player.GetService<PlayerNewArenaEnergyService>());
        // Init attaches the energy listener and the buy handler and shows the energy; rank and
        // power appear only with the DoUpdate below.
        _newArenaProfileController.Init();

        _teamUpService = new TeamUpService(defaultTeamId);
        _teamUpService.Parse(cmd.Obj.ProtoDict[ArenaExtension.LineUps]);
        _newArenaProfileController.DoUpdate();

        stageHandler.DoStart(defaultTeamId, player, own, arenaController, _teamUpService, IconRepository.Instance,
            files.GetDataController<FishDataController>(), null, files.GetManager<NewArenaScheduleService>(), ShareManager.Instance,
            DialogManager.Instance, arenaRecord);
        // DoStart hands the stage what it works with, and Refresh then draws it, so the two cannot
        // change places.
        stageHandler.Refresh();

        _newArenaChallengeController = new NewArenaChallengeController(progressbarHandler, arenaRecord,
            files.GetDataController<NewArenaDailyRewardConditionalController>(), files.GetDataController<NewArenaDailyRewardController>());
        _newArenaChallengeController.Refresh();
        LoadingSceneManager.Instance.OnUnload += OnOnUnload;
    }

    /// <summary>
    /// Takes a newly drawn set of competitors. The standing is parsed along with the line-ups, so
    /// the profile is redrawn as well as the list, and any open dialog is closed at the end.
    /// </summary>
    void OnCompetitor(ProtoCmd cmd)
    {
        _playerNewArenaLeaderboardController?.Parse(cmd);
        // Clear has to come before Parse; the other way round it would wipe the line-ups just
        // read.
        _teamUpService?.Clear();
        _teamUpService?.Parse(cmd.Obj.ProtoDict[ArenaExtension.LineUps]);
        stageHandler.Refresh();
        _newArenaChallengeController?.Refresh();
        _newArenaProfileController?.DoUpdate();
        DialogManager.Instance.Hide();
    }

    void OnSummary(ProtoCmd _)
    {
    }

    /// <summary>
    /// The bank is updated first because the profile and the stage read the new energy back from
    /// the player, not from the reply.
    /// </summary>
    void OnBuyEnergy(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        _newArenaProfileController?.DoUpdate();
        stageHandler.RefreshEnergy();
    }

    /// <summary>
    /// Brings the lobby up to date with the battle's outcome before the battle scene opens, so that
    /// energy, rank and milestones are already current when the player comes back.
    /// </summary>
    void OnBattle(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        // Kept in a field because it is needed only later, when the battle scene unloads and
        // OnOnUnload decides whether to ask for new competitors.
        _battleResult = cmd.Obj.IntDict[ArenaExtension.Result];
        _playerNewArenaLeaderboardController?.Parse(cmd);
        _newArenaProfileController?.DoUpdate();
        stageHandler.RefreshEnergy();
        _newArenaChallengeController?.Refresh();
        // The scene is added on top, so the lobby stays loaded and can hear the unload. The whole
        // reply goes along as the battle scene's argument.
        LoadingSceneManager.Instance.ChangeScene(EScene.NewBattleScene, SceneMode.Additive, cmd);
    }

    /// <summary>
    /// A claim redraws only the milestones; rank, power and competitors are left as they are.
    /// </summary>
    void OnClaim(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        _newArenaChallengeController?.Refresh();
    }

    void OnUpdateTeamUp(ProtoCmd cmd)
    {
        // The editor's record of changed line-ups is cleared too, so that its next close does not save them again.
        stageHandler.teamUpHandler.teamUpMain.UpdateTeamUp(cmd);
        // Before OnEnter there is no line-up service or standing to bring up to date, so only the
        // editor takes the reply.
        if (_teamUpService is null || _playerNewArenaLeaderboardController is null)
            return;
        var player = Player.Instance;
        // The player's own line-up in the arena is rebuilt from the edited team, the fish and the
        // decoration bonus. This has to precede the redraw below, or the stage would show the
        // line-up as it was before the edit.
        _teamUpService.UpdatePlayerData(player, _playerNewArenaLeaderboardController, player.GetController<PlayerNewTeamUpController>(),
            player.GetService<PlayerFishProfileService>(), player.GetController<PlayerFishController>(),
            player.GetService<PlayerDecoBonusService>());
        _newArenaProfileController?.DoUpdate();
        stageHandler.Refresh();
    }

    void OnOnUnload(EScene scene, int _)
    {
        // The unload event reports other scenes too, so the scene is checked first. After a win
        // this requests a fresh draw, whose reply arrives in OnCompetitor; after any other result
        // the present competitors stay.
        if (scene == EScene.NewBattleScene && _battleResult == ResultWin)
            NewArenaSender.Competitor(Player.Instance.NinId);
    }
}
