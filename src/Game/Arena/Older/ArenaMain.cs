/*
 * Builds the older arena's lobby and ties the server's replies to it. Build creates the views and
 * wires the controllers, InitExtension registers a handler for each action, and DoStart sets up
 * the tabs and asks to enter. Each handler first passes its command to the player bank, then
 * refreshes the controls that depend on it. The player's own entry and the list of rivals are kept
 * here and shared with the controllers.
 */
using Game.Data.Arena;
using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Arenas;
using Game.User.Teams;

namespace Game.Arena.Older;

/// <summary>
/// The older arena's lobby: three rivals of the day, a team of three dragged together from the player's fish, the
/// ranking and a reward by rank. A server serves either this arena or the newer one.
/// </summary>
public sealed class ArenaMain : ExtensionBase
{
    /// <summary>
    /// The numbers serve as page indexes of the menu and are cast to and from int, so the first
    /// three must keep the order of the captions given to UISelectGroup.Build.
    /// </summary>
    public enum ETag
    {
        Challenge = 0,
        TeamUp = 1,
        LeaderBoard = 2,
        Store = 3,
    }

    public const string Enter = ArenaExtension.Enter;
    public const string UpdateTeamUp = ArenaExtension.OlderSaveTeam;
    public const string EnterTeamUp = ArenaExtension.OlderEnterTeam;
    public const string BattleEnter = ArenaExtension.OlderBattle;
    public const string PurchasesBattleCount = ArenaExtension.OlderBuyBattles;
    public const string RefreshBattleCompetitor = ArenaExtension.OlderRefresh;
    public const string LeaderBoard = ArenaExtension.OlderLeaderboard;
    public const string ToBalance = ArenaExtension.OlderReward;
    public const string ArenaLeaderBoardMembers = "ab";

    const int RewardTaken = 2;
    const int LeaveTeamDialog = 35;

    static readonly TextId Title = new(2933);
    static readonly TextId Reward = new(4761);

    public required ArenaTeamUpController teamUpController;
    public required ArenaSelectCompetitorController competitorController;
    public required ArenaLeaderBoardController leaderBoardController;
    public required ArenaMachMakingController machMakingController;
    public required ArenaInterface arenaInterface;
    public required Node competitorView;
    public required Node teamPanel;

    /// <summary>
    /// Its list is handed to the competitor controller, which keeps the same instance and looks up
    /// clicked rivals in it.
    /// </summary>
    readonly ArenaLeaderboardModel competitors = new();
    readonly Dictionary<ETag, Action> tabs = [];
    ArenaSubjectDef? subject;

    /// <summary>
    /// Replaced by a new object when a reply brings the player's entry, so read it through this
    /// property instead of keeping a reference.
    /// </summary>
    public ArenaLeaderboardObject MyLeaderBoardObject { get; private set; } = new();

    /// <summary>Whether this server serves the older arena, which it tells by keeping its counters.</summary>
    public static bool IsServed => Player.Exists && Player.Instance.Get<PlayerArenaRecord>().Dict.Count > 0;

    public override EScene GetScene() => EScene.ArenaScene;

    [Scene(EScene.ArenaScene)]
    static Node Build()
    {
        var menu = UISelectGroup.Build(new TextId(4726), new TextId(4715), new TextId(4727)).Named("Menu");
        var reward = Ui.Button(Ui.Row(Ui.Icon("ui/gift", 30), Ui.Label(Reward, TextStyle.Outlined)).Gap(6), Tone.Gold).Named("Reward");
        var help = Ui.RoundButton("ui/question", Tone.Sea).Named("HelpButton");
        var myTeam = ArenaMyTeamView.Build();

        var report = ArenaReportView.Build();
        var rivals = ArenaSelectCompetitorView.Build(report);
        var team = ArenaTeamUpPanel.Build();
        var ranking = ArenaLeaderBoardView.Build();
        var matchView = ArenaMachMakingView.Build();
        var helpView = GlobalHelpView.Build();
        matchView.Node.Float();
        helpView.Node.Float();

        var heading = Ui.Row(menu.Node, Ui.Spacer(), reward.Node, help.Node).Gap(Theme.Gap);
        // The three tabs share one place; ShowTab decides which of them is active.
        var page = Ui.Stack(rivals.Node, team.Node, ranking.Node).Grow();
        var content = Ui.Stack(Ui.Column(heading, myTeam.Node, page).Gap(Theme.Gap), matchView.Node, helpView.Node);
        var frame = FeatureFrame.Build(EScene.ArenaScene, Title, content).Sized(1240, 690).Named("OlderArena");

        var face = new ArenaInterface
        {
            BtnBack = frame.Window.Close,
            MenuSelectGroup = menu,
            BtnBattleDone = reward,
            MyTeamView = myTeam,
            LeaderBoardView = ranking,
            HelpGo = helpView,
            btnHelp = help,
            canvasComponent = frame.Node.Get<Canvas>()!,
        };
        var match = matchView.Node.Add(new ArenaMachMakingController { MachMakingView = matchView, arenaInterface = face });
        var teamUp = team.Node.Add(new ArenaTeamUpController { panel = team, arenaInterface = face });
        // The repository goes on the ranking's own node, and the controller clones its rows
        // through it.
        var board = ranking.Node.With(new Framework.Repositories.SceneObjectsRepository(), out var repository)
            .Add(new ArenaLeaderBoardController { Repository = repository, LeaderBoardView = ranking });
        // The lobby and the competitor controller refer to each other, so the lobby is created
        // first with an empty reference that is filled in below.
        var main = new ArenaMain
        {
            teamUpController = teamUp,
            competitorController = null!,
            leaderBoardController = board,
            machMakingController = match,
            arenaInterface = face,
            competitorView = rivals.Node,
            teamPanel = team.Node,
        };
        var picking = rivals.Node.Add(new ArenaSelectCompetitorController
        {
            CompetitorView = rivals,
            ReportView = report,
            MatchMachMakingController = match,
            TeamUpPanel = team,
            lobby = main,
        });
        // Closes the circle. It has to happen before the lobby starts, since its handlers call the
        // competitor controller without a null check.
        main.competitorController = picking;
        return frame.Node.With(face, main);
    }

    protected override void InitExtension()
    {
        AddActionListener(ArenaExtension.Code, Enter, OnEnter);
        AddActionListener(ArenaExtension.Code, EnterTeamUp, OnEnterTeamUp);
        AddActionListener(ArenaExtension.Code, UpdateTeamUp, OnUpdateTeamUp);
        AddActionListener(ArenaExtension.Code, BattleEnter, OnUpdateBattleInfo);
        AddActionListener(ArenaExtension.Code, PurchasesBattleCount, OnRefreshBattleCount);
        AddActionListener(ArenaExtension.Code, LeaderBoard, OnUpdateLeaderBoard);
        AddActionListener(ArenaExtension.Code, ToBalance, OnGetLeaderBoardReward);
    }

    // Nothing else asks for the lobby's contents, so it does when it opens.
    protected override void DoStart()
    {
        tabs[ETag.Challenge] = () => ShowTab(competitorView);
        tabs[ETag.TeamUp] = () => ShowTab(teamPanel);
        // Asks for the ranking each time the tab is opened; the rows change only when
        // OnUpdateLeaderBoard receives the reply.
        tabs[ETag.LeaderBoard] = () =>
        {
            ShowTab(leaderBoardController.Node);
            leaderBoardController.DoShow();
            ArenaSender.SendLeaderBoard(Player.Instance.NinId);
        };
        arenaInterface.MenuSelectGroup.onSelect = OnChangeSubject;
        arenaInterface.onDesc = arenaInterface.HelpGo.DoShow;
        arenaInterface.HelpGo.DoHide();
        teamUpController.DoStart();
        machMakingController.Hide();
        ShowTab(competitorView);
        // Sent last, when the tabs and controllers that OnEnter relies on are set up.
        ArenaSender.Enter(Player.Instance.NinId);
    }

    /// <summary>
    /// Asks before leaving the line-up for another tab, and puts the saved team back in place of unsaved changes. No
    /// control asks it yet: switching tabs keeps what the player has placed.
    /// </summary>
    public void ConfirmLeaveTeamUp(ETag tag)
    {
        // Away from the team tab this returns at once, without switching to the requested one.
        if (!arenaInterface.MenuSelectGroup.IsCurrentPage((int)ETag.TeamUp))
            return;
        DialogManager.Dialogs.Show(LeaveTeamDialog, () =>
        {
            DialogManager.Dialogs.Hide();
            // With no saved team, or an empty one, the line-up stays as the player placed it, and
            // the tab still changes.
            if (Player.Instance.Get<PlayerTeamUpRecord>().GetByNinId(Player.Instance.NinId) is { } saved && !saved.Empty())
                teamUpController.UpdateRecord(saved);
            arenaInterface.MenuSelectGroup.SetTag((int)tag);
        }, DialogManager.Dialogs.Hide);
    }

    void OnChangeSubject(int tag)
    {
        // A tag without an entry in the table is ignored.
        if (tabs.TryGetValue((ETag)tag, out var show))
            show();
    }

    /// <summary>
    /// Leaves only the given node active among the three tabs. The match panel and the help are
    /// closed as well, or they would stay open over the new tab.
    /// </summary>
    void ShowTab(Node shown)
    {
        foreach (var tab in new[] { competitorView, teamPanel, leaderBoardController.Node })
            tab.Active = tab == shown;
        machMakingController.Hide();
        arenaInterface.HelpGo.DoHide();
    }

    /// <summary>
    /// Fills the whole lobby from the reply to the enter request. The player's entry and the
    /// subject's id are read directly and must be present, while the rivals and a saved team are
    /// optional.
    /// </summary>
    void OnEnter(ProtoCmd cmd)
    {
        var player = Player.Instance;
        // Comes first because the steps below read the player's records: RefreshReward looks at
        // the arena record, and parsing with own: true takes the fish levels from the player's
        // fish.
        player.GetPlayerBank().Update(cmd);
        RefreshReward();
        MyLeaderBoardObject = new ArenaLeaderboardObject();
        MyLeaderBoardObject.Parse(cmd.Obj.ProtoDict["d8"], own: true);
        // The result may be null, in which case SetSubject hides the strip.
        subject = FileManager.Instance.Get<ArenaSubjectObject>().Find(cmd.Obj.IntDict["d"]);
        if (cmd.Obj.ProtoDict.TryGetValue("d9", out var rivals))
            UpdateLeaderBoard(rivals);
        if (player.Get<PlayerTeamUpRecord>().GetByNinId(cmd.NinId) is { } team)
            teamUpController.UpdateRecord(team);
        arenaInterface.MenuSelectGroup.SetTag((int)ETag.Challenge);
        ShowRank();
        teamUpController.OnUpdateFish(0);
        competitorController.UpdateData();
        competitorController.SetSubject(subject);
    }

    void OnEnterTeamUp(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        arenaInterface.MenuSelectGroup.SetTag((int)ETag.TeamUp);
        teamUpController.OnUpdateFish(0);
    }

    /// <summary>
    /// Handles a reply whose parts are all optional: the player's entry, the rivals and the saved
    /// team are each applied only if they were sent.
    /// </summary>
    void OnUpdateTeamUp(ProtoCmd cmd)
    {
        var player = Player.Instance;
        player.GetPlayerBank().Update(cmd);
        RefreshReward();
        if (cmd.Obj.ProtoDict.TryGetValue("d0", out var own))
        {
            MyLeaderBoardObject = new ArenaLeaderboardObject();
            MyLeaderBoardObject.Parse(own, own: true);
        }

        if (cmd.Obj.ProtoDict.TryGetValue("d1", out var rivals))
        {
            UpdateLeaderBoard(rivals);
            ShowRank();
        }

        // The key is checked as well as the record, because the record may still hold a team from
        // an earlier reply. Applying that one would overwrite what the player has placed since.
        if (cmd.Obj.ProtoDict.ContainsKey(RecordKeys.TeamUp) && player.Get<PlayerTeamUpRecord>().GetByNinId(cmd.NinId) is { } team)
        {
            teamUpController.UpdateRecord(team);
            competitorController.UpdateData();
        }

        teamUpController.OnUpdateFish(0);
    }

    /// <summary>
    /// Brings the lobby up to date before hiding it, so that it is already correct when the battle
    /// ends and ArenaInterface shows it again.
    /// </summary>
    void OnUpdateBattleInfo(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        RefreshReward();
        if (cmd.Obj.ProtoDict.TryGetValue("d9", out var rivals))
            UpdateLeaderBoard(rivals);
        if (cmd.Obj.ProtoDict.TryGetValue("d8", out var own))
        {
            MyLeaderBoardObject = new ArenaLeaderboardObject();
            MyLeaderBoardObject.Parse(own, own: true);
        }

        ShowRank();
        machMakingController.Hide();
        competitorController.UpdateData();
        arenaInterface.Hide();
        // The scene is loaded additively, which keeps the lobby alive underneath. The reply
        // travels in the event, from which the battle can take its data.
        LoadingSceneManager.Instance.ChangeScene(EScene.BattleScene, SceneMode.Additive,
            () => new NotificationEvent(NotificationEvent.ArenaEvent.ArenaEnterBattle, this) { ProtoCmd = cmd }, overlay: true);
    }

    void OnRefreshBattleCount(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        RefreshReward();
        competitorController.UpdateData();
    }

    /// <summary>
    /// Parse replaces the entries and Clear removes the rows on screen. Both must be done before
    /// UpdateLeaderBoard, which adds a row for each entry without checking for existing ones.
    /// </summary>
    void OnUpdateLeaderBoard(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        leaderBoardController.Parse(cmd.Obj.ProtoDict[ArenaLeaderBoardMembers]);
        leaderBoardController.Clear();
        leaderBoardController.UpdateLeaderBoard();
    }

    void OnGetLeaderBoardReward(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        RefreshReward();
    }

    void UpdateLeaderBoard(ProtoObj list)
    {
        competitors.Clean();
        foreach (var entry in list.ObjArray)
            competitors.Parse(entry, own: false);
        // UpdateCompetitor adds figures to the slots without removing any, so the slots are purged
        // first.
        competitorController.Purge();
        competitorController.UpdateCompetitor(competitors.GetList());
    }

    void ShowRank() => arenaInterface.MyTeamView.TxtRank.Text = $"{MyLeaderBoardObject.Rank}";

    /// <summary>
    /// The button can be pressed only if the player has an arena record whose status isn't
    /// RewardTaken. Without a record it is disabled, as it is for status 2.
    /// </summary>
    void RefreshReward()
    {
        var row = Player.Instance.Get<PlayerArenaRecord>().Dict.GetValueOrDefault(Player.Instance.NinId);
        arenaInterface.BtnBattleDone.Interactable = row is not null && (int)row.Status != RewardTaken;
    }
}
