/*
 * Runs the guild freighter scene. Build makes the three panels, and OnCreate gives each a view
 * model that can look this object up in its container. Server replies arrive at the listeners set
 * in InitExtension; each handler switches panel if needed, merges the reply into the shared
 * FreighterModel, and then refreshes the view models that show the changed data. That order
 * matters, because the view models read the model and not the reply. The model holds a running
 * countdown, so OnDestroy has to release it.
 */
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using static Common.Wire.FreighterExtension;

namespace Game.Social.Freighter;

/// <summary>
/// The guild freighter: the fleet as it gathers, the boats to buy and send, and the cargo. Every reply updates the one
/// model that the three panels read.
/// </summary>
public sealed class FreighterMain : ExtensionBase
{
    public enum EType
    {
        /// <summary>
        /// Only the value before the first switch; the displays table has no entry for it, so it
        /// can't be switched to.
        /// </summary>
        None = 0,
        Guard = 1,
        Loading = 2,
        TeamUp = 3,
    }

    public const string OpenBoat = FreighterExtension.OpenBoat;
    public const string EditBoat = FreighterExtension.EditBoat;
    public const string LoadingBoatInterface = FreighterExtension.LoadingBoatInterface;
    public const string BuyBoat = FreighterExtension.BuyBoat;
    public const string AddInToTeam = FreighterExtension.AddInToTeam;
    public const string LoadingBoat = FreighterExtension.LoadingBoat;
    public const string ShipLeaderBoard = FreighterExtension.ShipLeaderBoard;
    /// <summary>
    /// Hides an inherited member of the same name, hence the new modifier.
    /// </summary>
    public new const string Remove = FreighterExtension.Remove;

    /// <summary>
    /// These four are keys in a reply's ProtoDict, which FreighterModel.Update looks up one by one.
    /// A reply may carry any subset, and a missing key leaves that record as it was.
    /// </summary>
    public const string MembersBoat = "oa";
    public const string UserBoatRecord = "ob";
    public const string Material = "oc";
    public const string GBoatRecord = "od";

    static readonly TextId Title = new(4906);

    public required FreighterTeamUpView teamUpView;
    public required FreighterGuardView guardView;
    public required FreighterLoadingView loadingView;

    FreighterTeamUpViewModel teamUp = null!;
    FreighterGuardViewModel guard = null!;
    FreighterLoadingViewModel loading = null!;
    Dictionary<EType, Action> displays = null!;
    /// <summary>
    /// Changed only by ChangeDisplay. Starting at None makes the first switch to any panel run its
    /// action.
    /// </summary>
    EType current = EType.None;

    public FreighterModel FreighterModel { get; private set; } = null!;

    public override EScene GetScene() => EScene.FreighterScene;

    [Scene(EScene.FreighterScene)]
    static Node Build()
    {
        var teamUp = FreighterTeamUpView.Build();
        var guard = FreighterGuardView.Build();
        var loading = FreighterLoadingView.Build();
        // The fleet panel alone is the frame's content. The other two join the frame's node and
        // are switched on and off by the displays table.
        var frame = FeatureFrame.Build(EScene.FreighterScene, Title, teamUp.Node).Large().Named("Freighter");
        frame.Node.Holding(guard.Node, loading.Node);
        return frame.With(new FreighterMain { teamUpView = teamUp, guardView = guard, loadingView = loading });
    }

    /// <summary>
    /// Does nothing if that panel is already up, so handlers can call it on every reply. It only
    /// toggles nodes and sends or refreshes nothing; a caller with new data must call Update
    /// itself.
    /// </summary>
    public void ChangeDisplay(EType type)
    {
        if (type == current)
            return;
        displays[type]();
        // Set after the action has run, so a type missing from the table throws and leaves the
        // current panel unchanged.
        current = type;
    }

    protected override void InitExtension()
    {
        AddActionListener(Code, OpenBoat, OnReceiveOpen);
        AddActionListener(Code, EditBoat, OnReceiveEdit);
        AddActionListener(Code, LoadingBoatInterface, OnReceiveLoadingImp);
        AddActionListener(Code, BuyBoat, OnReceiveBuy);
        AddActionListener(Code, AddInToTeam, OnReceiveAddIn);
        AddActionListener(Code, LoadingBoat, OnReceiveLoading);
        AddActionListener(Code, Remove, OnRemoveBoat);
    }

    protected override void OnCreate()
    {
        FreighterModel = new FreighterModel();
        teamUp = new FreighterTeamUpViewModel();
        // The key must be the one FreighterTeamUpViewModel.Main resolves, nameof(FreighterMain);
        // the other two view models are registered under "Main" instead.
        teamUp.Container.Register(nameof(FreighterMain), this);
        teamUpView.Model = teamUp;
        teamUpView.Reveal();
        guard = new FreighterGuardViewModel();
        guard.Container.Register("Main", this);
        guardView.Model = guard;
        guardView.Reveal();
        loading = new FreighterLoadingViewModel();
        loading.Container.Register("Main", this);
        loadingView.Model = loading;
        loadingView.Reveal();
        // Guard and Loading exclude each other, while the fleet panel is left active under both.
        // Going back to TeamUp therefore mainly means hiding the other two.
        displays = new()
        {
            [EType.Guard] = () => (guardView.Node.Active, loadingView.Node.Active) = (true, false),
            [EType.Loading] = () => (guardView.Node.Active, loadingView.Node.Active) = (false, true),
            [EType.TeamUp] = () =>
            {
                (guardView.Node.Active, loadingView.Node.Active) = (false, false);
                teamUpView.Node.Active = true;
            },
        };
        (guardView.Node.Active, loadingView.Node.Active) = (false, false);
    }

    protected override void DoStart()
    {
        // Closing the boats panel is purely local: no request goes out, and the fleet panel shows
        // what it last received.
        guardView.btnClose.Clicked = () => ChangeDisplay(EType.TeamUp);
        LoadingSceneManager.Instance.OnCompleted += OnSceneLoaded;
        LoadingSceneManager.Instance.OnUnloadCompleted += OnSceneUnloaded;
    }

    protected override void DoSecondStart()
    {
        if (CurrentPlayer.Instance.IsMe())
            SvGuideRecordHandler.Register(EScene.GsFreighter, Player.Instance.IsTutorial());
    }

    protected override void OnDestroy()
    {
        // Existing can be null here, in which case there is no manager left to unsubscribe from.
        LoadingSceneManager.Existing?.OnCompleted -= OnSceneLoaded;
        LoadingSceneManager.Existing?.OnUnloadCompleted -= OnSceneUnloaded;
        // Stops the countdown that GuildBoatRecord registered with the timer schedule in its
        // constructor; otherwise the schedule would keep ticking a record no panel shows.
        FreighterModel.Destroy();
        base.OnDestroy();
    }

    // The aquarium covers the freighter while it is open.
    void OnSceneLoaded(EScene scene, Dictionary<string, object>? _)
    {
        if (scene == EScene.AquariumScene)
            Node.Active = false;
    }

    void OnSceneUnloaded(Scene scene)
    {
        // Unloading reports a Scene and not an EScene, so the match is by name and relies on the
        // scene being named like the enum member.
        if (scene.Name == nameof(EScene.AquariumScene))
            Node.Active = true;
    }

    void OnReceiveOpen(ProtoCmd cmd)
    {
        ChangeDisplay(EType.TeamUp);
        // State and JobId are read from the opening reply only; FreighterModel.Update doesn't
        // touch them.
        FreighterModel.State = cmd.Obj.IntDict["se"];
        FreighterModel.JobId = cmd.Obj.IntDict["job"];
        FreighterModel.Update(cmd);
        teamUp.Update();
    }

    void OnReceiveEdit(ProtoCmd cmd)
    {
        ChangeDisplay(EType.Guard);
        FreighterModel.Update(cmd);
        guard.Update();
        // The fleet panel stays active beneath the boats panel, so it is rebuilt as well.
        teamUp.Update();
    }

    void OnReceiveLoadingImp(ProtoCmd cmd)
    {
        ChangeDisplay(EType.Loading);
        // The bank belongs to the local player, so a reply carrying another player's id must not
        // be merged into it. The freighter model takes the reply either way.
        if (Player.Instance.IsMe(cmd.NinId))
            Player.Instance.GetPlayerBank().Update(cmd);
        FreighterModel.Update(cmd);
        loading.Update();
    }

    void OnReceiveBuy(ProtoCmd cmd)
    {
        FreighterModel.Update(cmd);
        // Buying changes the player's own boats and not the fleet, so only the boats panel is
        // refreshed.
        guard.Update();
    }

    void OnReceiveAddIn(ProtoCmd cmd)
    {
        FreighterModel.Update(cmd);
        teamUp.Update();
        guard.Update();
    }

    void OnReceiveLoading(ProtoCmd cmd)
    {
        if (Player.Instance.IsMe(cmd.NinId))
            Player.Instance.GetPlayerBank().Update(cmd);
        FreighterModel.Update(cmd);
        loading.Update();
        teamUp.Update();
    }

    /// <summary>The boat taken back leaves the fleet's records too, so no later rebuild brings it back.</summary>
    void OnRemoveBoat(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        FreighterModel.Update(cmd);
        // Follows Update, because a member row in the same reply would be parsed back into the
        // fleet if the removal came first.
        FreighterModel.BoatMember.Remove(cmd.NinId);
        // Hides that one place without a rebuild, so the others stay put until the next one. With
        // boats on places 0, 1 and 2, losing the middle one leaves a gap at 1, which the next
        // rebuild closes by moving the third boat there.
        teamUp.RemoveByNinId(cmd.NinId);
    }
}
