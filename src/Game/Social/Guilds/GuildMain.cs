/*
 * Runs the guild scene: builds its window, listens for guild replies and switches between the
 * promote panel and the guild's page. InitExtension ties replies to handlers; the ones for opening
 * and creating hide the panels in view, then let EnterGuildInfo or EnterCreate record the new
 * currentPanel, show it, fill it and post the reply to other listeners. Leaving or being removed
 * closes the scene, while FireMember only takes one id out of activeMembers and the visible member
 * list. Build must finish its wiring before any of this, because some parts refer to each other.
 */
using Game.Data.Queries.Guilds;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Fish;

namespace Game.Social.Guilds;

/// <summary>
/// The guild window. Each opening asks the server whether the player is in a guild, and shows the guild's page or the
/// list of guilds to join. It also hears of leaving and removals, which end the window.
/// </summary>
public sealed class GuildMain : ExtensionBase
{
    /// <summary>
    /// These names take their values from GuildExtension, so a value is changed there and not here.
    /// They serve as action names for the listeners, and ActionActiveMembers also as a key inside
    /// the opening reply.
    /// </summary>
    public const string OpenGuild = GuildExtension.OpenGuild;
    public const string ApplyFor = GuildExtension.ApplyFor;
    public const string PassResult = GuildExtension.PassResult;
    public const string ModifyJob = GuildExtension.ModifyJob;
    public const string Singin = GuildExtension.Singin;
    public const string Donate = GuildExtension.Donate;
    public const string Create = GuildExtension.Create;
    public const string FireMember = GuildExtension.FireMember;
    public const string Leave = GuildExtension.Leave;
    public const string Search = GuildExtension.Search;
    public const string VisitGuildAquarium = GuildExtension.VisitGuildAquarium;
    public const string Members = GuildExtension.Members;
    public const string LeaderBoard = GuildExtension.LeaderBoard;
    public const string Balance = GuildExtension.Balance;
    public const string UserInfo = GuildExtension.UserInfo;
    public const string MemberApplyForList = GuildExtension.MemberApplyForList;
    public const string GuildAquariumEnter = GuildExtension.GuildAquariumEnter;
    public const string GuildAquariumFishEditor = GuildExtension.GuildAquariumFishEditor;
    public const string RefuseToJoin = GuildExtension.RefuseToJoin;
    public const string Recruit = GuildExtension.Recruit;
    public const string ModifyMessage = GuildExtension.ModifyMessage;
    public const string FireTarget = GuildExtension.FireTarget;
    public const string Feeding = GuildExtension.Feeding;
    public const string TakeBucket = GuildExtension.TakeBucket;
    public const string FeedFood = GuildExtension.FeedFood;
    public const string Harvest = GuildExtension.Harvest;
    public const string Eat = GuildExtension.Eat;
    public const string ReturnBucket = GuildExtension.ReturnBucket;
    public const string UpdateMemberInfo = GuildExtension.UpdateMemberInfo;
    public const string ActionActiveMembers = GuildExtension.ActionActiveMembers;
    public const string GuildFish = GuildExtension.GuildFish;
    public const string TakeBucketModel = GuildExtension.TakeBucketModel;

    /// <summary>A guild's aquarium has the room id of the guild's id plus this.</summary>
    public const int PrefixGuildRoomId = 1500000000;

    const int RemovedDialog = 78;
    static readonly TextId Title = new(2929);

    public required GuildPromote guildPromote;
    public required GuildInfoMain guildInfoMain;
    public required Button btnExit;
    public required IReadOnlyList<IGuildPanel> view;
    public required PlayerGuildMain playerGuildMain;
    public required FeatureFrame frame;

    /// <summary>Runs after every opening reply.</summary>
    public Action? OnInit { get; set; }

    /// <summary>
    /// Null until the first reply has picked a panel, hence the null checks where the Enter methods
    /// hide it.
    /// </summary>
    IGuildPanel? currentPanel;
    /// <summary>
    /// Created in OnCreate, filled from a reply in EnterGuildInfo and thinned by OnFireMember.
    /// GetActiveMembers hands out this same instance, so its callers see those changes.
    /// </summary>
    GuildMembersModel activeMembers = null!;
    GuildLevelDefController levelDefController = null!;

    public override EScene GetScene() => EScene.GuildScene;

    /// <summary>
    /// Makes the shared forms and views first, because the panels take them as arguments, then
    /// closes two reference loops by hand: the guild info with its applications tab, and the main
    /// component with its page. Keep the order of steps, as each builder needs what was made above
    /// it.
    /// </summary>
    [Scene(EScene.GuildScene)]
    static Node Build()
    {
        var forms = GuildMessage.Build();
        var donations = GuildDonateView.Build();
        var help = GuildHelpView.Build();
        var board = GuildLeaderBoard.Build();
        var stack = Ui.Stack().Named("Panels");
        var frame = FeatureFrame.Build(EScene.GuildScene, Title, stack).Large().Named("Guild");

        // The guild's aquarium hides this window while it is shown over it.
        frame.Node.Tag = nameof(GameTags.CustomCanvasGroup);
        frame.Node.Add(new UI.Visibility.CustomCanvasGroup { group = [frame.Node.Get<Canvas>()] });
        var promote = GuildPromote.Build(forms);

        var infoView = GuildInfoView.Build(out var walkers);
        // GuildMemberApplyFor.Build needs this component, and this component needs the tab it
        // returns. So guildMemberApplyFor starts as null and is set as soon as the tab exists.
        var info = infoView.Node.Add(new PlayerGuildMain
        {
            guildInfoView = infoView,
            guildMemberApplyFor = null!,
            guildDonateView = donations,
            guildMessage = forms,
        });
        // GuildMembers.Build takes main, and the page takes those members, so guildInfoMain and
        // view can only be set once the page is built. Without the later assignment of view,
        // OnEnter would have no panels to hide.
        var main = new GuildMain
        {
            guildPromote = promote,
            guildInfoMain = null!,
            btnExit = frame.Window.Close,
            view = [],
            playerGuildMain = info,
            frame = frame,
        };
        var members = GuildMembers.Build(main, forms);
        var applications = GuildMemberApplyFor.Build(info);
        info.guildMemberApplyFor = applications;
        var (page, pageNode) = GuildInfoMain.Build(info, members, applications, board, help);
        main.guildInfoMain = page;
        main.view = [promote, page];
        stack.Holding(promote.Node, pageNode);
        walkers.Add(new GuildMembersSkeleton { guildMain = main, content = walkers });
        donations.Node.Active = false;
        help.Node.Active = false;
        // These go under the frame and not into the panel stack, so hiding a panel does not hide
        // them with it.
        frame.Node.Holding(board.Node, donations.Node, help.Node, forms.Node);
        return frame.With(main);
    }

    /// <summary>How many members a guild of that level has room for.</summary>
    public static int Capacity(int level) =>
        FileManager.Instance.GetDataController<GuildLevelDefController>().GetByLevel(level).Capacity;

    public int GetHostLevel() => playerGuildMain.GetPlayerGuildInfo().Level;

    public PlayerGuildMain GetPlayerGuildMain() => playerGuildMain;

    public GuildMembersModel GetActiveMembers() => activeMembers;

    public void Close() => LoadingSceneManager.Instance.UnloadScene(EScene.GuildScene);

    /// <summary>
    /// Ties the replies that change the whole window to their handlers. Replies about applications
    /// are heard by GuildMemberApplyFor, which registers its own listeners under the same code.
    /// </summary>
    protected override void InitExtension()
    {
        AddActionListener(GuildExtension.Code, OpenGuild, OnEnter);
        AddActionListener(GuildExtension.Code, Create, OnCreateGuild);
        AddActionListener(GuildExtension.Code, Leave, OnLeaveGuild);
        AddActionListener(GuildExtension.Code, FireTarget, OnFireTarget);
        AddActionListener(GuildExtension.Code, FireMember, OnFireMember);
    }

    protected override void OnCreate()
    {
        levelDefController = FileManager.Instance.GetDataController<GuildLevelDefController>();
        activeMembers = new GuildMembersModel();
    }

    /// <summary>The window's close button, which is also the list's, and the back key close the scene through the frame.</summary>
    protected override void DoStart()
    {
        btnExit.Node.Active = true;
        frame.OnClose = Close;
    }

    /// <summary>
    /// An rt of 1 opens the guild's page, and any other value opens the promote panel. The panels
    /// in view are hidden first, since an earlier reply may have left one showing, and OnInit runs
    /// last, when the chosen panel is already filled.
    /// </summary>
    void OnEnter(ProtoCmd command)
    {
        foreach (var panel in view)
            panel.Hide();
        if (command.Obj.IntDict["rt"] == 1)
            EnterGuildInfo(command);
        else
            EnterCreate(command);
        OnInit?.Invoke();
    }

    void EnterGuildInfo(ProtoCmd command)
    {
        // The member list is optional in the reply; without it activeMembers stays as it was.
        if (command.Obj.ProtoDict.TryGetValue(ActionActiveMembers, out var active))
            activeMembers.Parse(active.ObjArray);
        currentPanel?.Hide();
        currentPanel = guildInfoMain;
        guildInfoMain.Show();
        guildInfoMain.UpdateData(command);
        // Posted after UpdateData, so listeners run when the page has already taken in the same
        // reply.
        Notification.Post(new NotificationEvent(NotificationEvent.GuildEvent.GuildUserInfo, this) { ProtoCmd = command });
        // The guide is registered only while the current player is the player themself.
        if (CurrentPlayer.Instance.IsMe())
            SvGuideRecordHandler.Register(EScene.GsGuild, Player.Instance.IsTutorial());
    }

    void EnterCreate(ProtoCmd command)
    {
        currentPanel?.Hide();
        currentPanel = guildPromote;
        guildPromote.Show();
        guildPromote.UpdateData(command);
        Notification.Post(new NotificationEvent(NotificationEvent.GuildEvent.GuildUserInfo, this) { ProtoCmd = command });
    }

    /// <summary>
    /// The reply to a creation goes straight to the guild's page without looking at rt. Hiding the
    /// panels first takes away the promote panel from which the page takes over.
    /// </summary>
    void OnCreateGuild(ProtoCmd command)
    {
        foreach (var panel in view)
            panel.Hide();
        EnterGuildInfo(command);
        OnInit?.Invoke();
    }

    /// <summary>
    /// Compares the leaver in tnd with the player's NinId. If the player is 7 and tnd is 9, the
    /// method returns and the window stays open; if tnd is 7, the fish records for room rid are
    /// reset and the scene closes. Both values are read before the check, so the reply needs both
    /// even when someone else leaves.
    /// </summary>
    void OnLeaveGuild(ProtoCmd command)
    {
        Log.Info("OnLeaveGuild::Start");
        var leaving = command.Obj.IntDict["tnd"];
        var roomId = command.Obj.IntDict["rid"];

        // Only the player's own leaving takes the player's fish out of the guild's aquarium.
        if (leaving != Player.Instance.NinId)
            return;
        Player.Instance.Get<PlayerFishRecord>().ResetByRoomId(roomId);
        Close();
        Log.Info("OnLeaveGuild::End");
    }

    /// <summary>
    /// Unloads the aquarium if it is loaded, then this window, and only then shows the dialog, so
    /// that the notice is left when both scenes have been told to go. The dialog's callback does no
    /// more than hide it.
    /// </summary>
    void OnFireTarget(ProtoCmd command)
    {
        if (LoadingSceneManager.Instance.Contains(EScene.AquariumScene))
            LoadingSceneManager.Instance.UnloadScene(EScene.AquariumScene);
        Close();
        DialogManager.Dialogs.Show(RemovedDialog, DialogManager.Dialogs.Hide);
    }

    /// <summary>
    /// Leaves the window open. The id always goes out of activeMembers, but out of the visible list
    /// only when the members tab is the page's current view.
    /// </summary>
    void OnFireMember(ProtoCmd command)
    {
        var removed = command.Obj.IntDict["tnd"];
        activeMembers.RemoveByNinId(removed);
        if (guildInfoMain.GetCurrentView() is GuildMembers members)
            members.RemoveByNinId(removed);
    }
}
