/*
 * Runs a popup with two rankings, one by guild activity and one by boat score. Choosing a tab
 * looks up its action in a dictionary, which shows that board, clears its view and asks the server
 * for rows. The reply comes back through a listener registered in InitExtension, which refills the
 * row model, ranks the rows and passes them to the view one by one. Closing moves the window far
 * off to the side instead of deactivating it.
 */
using Game.Data.Queries.Settings;
using Game.Framework.Configuration;
using Game.Net.Dispatch;
using Game.Social.Freighter;
using Game.UI.Widgets;

namespace Game.Social.Guilds;

/// <summary>The guild window's two boards: guilds by their activity, and guilds by their boats' score. Each choice asks anew.</summary>
public sealed class GuildLeaderBoard : ExtensionBase
{
    /// <summary>
    /// Tags are tab indexes and also the keys of the boards dictionary, so they must match the
    /// order of the texts given to the select group.
    /// </summary>
    public const int GuildLeaderBoardTag = 0;
    public const int GuildBoatLeaderBoardTag = 1;

    static readonly TextId Title = new(2937);
    static readonly TextId GuildTab = new(4910);
    static readonly TextId BoatTab = new(4906);
    static readonly TextId SeasonEnds = new(560);

    public required UISelectGroup selectGroup;
    public required Button btnClose;
    public required GuildLeaderBoardView leaderBoardView;
    public required GuildShipLeaderBoardView shipLeaderBoardView;
    public required Label txtDesc;

    GuildLeaderBoardSlotModel guildRows = null!;
    GuildShipLeaderBoardModel shipRows = null!;
    Dictionary<int, Action> boards = null!;
    /// <summary>
    /// Null until DoStart has wired the tabs, so an earlier DoShow places the window without
    /// selecting a board.
    /// </summary>
    Action? showAction;

    public override EScene GetScene() => EScene.None;

    public static GuildLeaderBoard Build()
    {
        var tabs = UISelectGroup.Build(GuildTab, BoatTab);
        var guilds = GuildLeaderBoardView.Build();
        var ships = GuildShipLeaderBoardView.Build();
        var description = Ui.Label("", TextStyle.Caption).Named("Description");
        var window = Ui.Window(Title, Ui.Column(Ui.Tabbed(tabs.Node, Ui.Stack(guilds.Node, ships.Node)).Grow(), description)).Sized(1000, 450);
        return Ui.Canvas(Depth.Popup, window).Named("GuildLeaderBoard").Node.Add(new GuildLeaderBoard
        {
            selectGroup = tabs,
            btnClose = window.Close,
            leaderBoardView = guilds,
            shipLeaderBoardView = ships,
            txtDesc = description,
        });
    }

    public void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
        // Selects the guild board on each opening, whichever board was seen last, and so asks for
        // its rows again.
        showAction?.Invoke();
    }

    /// <summary>
    /// The node stays active and is shifted 10000 along x. DoShow must therefore reset the position
    /// as well as activate the node.
    /// </summary>
    public void DoHide() => Node.LocalPosition = new Vector3(10000);

    protected override void InitExtension()
    {
        AddActionListener(GuildExtension.Code, GuildExtension.LeaderBoard, OnUpdateGuildLeaderBoard);
        AddActionListener(FreighterExtension.Code, FreighterExtension.ShipLeaderBoard, OnUpdateGuildShipLeaderBoard);
    }

    protected override void OnCreate()
    {
        guildRows = new GuildLeaderBoardSlotModel();
        shipRows = new GuildShipLeaderBoardModel();
        boards = new() { [GuildLeaderBoardTag] = OpenGuildBoard, [GuildBoatLeaderBoardTag] = OpenBoatBoard };
    }

    protected override void DoStart()
    {
        // An index without an entry in the dictionary would throw, so a new tab needs its own
        // entry in OnCreate.
        selectGroup.onSelect = index => boards[index]();
        btnClose.Clicked += DoHide;
        // Puts the window out of sight at start, before anyone has asked for it.
        DoHide();
        showAction = () => selectGroup.SetTag(GuildLeaderBoardTag);
        // The remaining time is worked out once at start and put into the season text. Opening the
        // window again does not refresh it.
        var left = FileManager.Instance.GetDataController<MaintenanceScheduleController>()
            .GeMaintenanceTimeLeft(GameConfig.Instance.GetAgentName(), MaintenanceScheduleController.Normal);
        txtDesc.Text = BBCodeConverter.ReplaceText(SeasonEnds, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM((int)left));
    }

    void OpenGuildBoard()
    {
        GuildPanels.Show(leaderBoardView.Node);
        shipLeaderBoardView.Node.Active = false;
        // Clearing comes before the request, so rows from the last visit are not left standing
        // while the reply is awaited.
        leaderBoardView.Model.OnClear?.Invoke();
        GuildSender.SendLeaderBoard(Player.Instance.NinId);
    }

    void OpenBoatBoard()
    {
        GuildPanels.Hide(leaderBoardView.Node);
        shipLeaderBoardView.Node.Active = true;
        shipLeaderBoardView.Model.OnClear?.Invoke();
        FreighterSender.SendShipLeaderBoard(Player.Instance.NinId);
    }

    void OnUpdateGuildLeaderBoard(ProtoCmd command)
    {
        // A reply without this key is ignored, leaving the rows and the view as they were.
        if (!command.Obj.ProtoDict.TryGetValue("ggl", out var rows))
            return;
        // Each reply replaces the whole set, so a guild that has dropped off the board does not
        // keep a place in the ranking.
        guildRows.Clear();
        foreach (var row in rows.ObjArray)
            guildRows.Parse(row);
        // The list completes the ranking before the loop starts writing ranks into the same rows.
        // The rank is stored first so that the view receives a finished row.
        foreach (var (row, rank) in guildRows.Ranked().ToList())
        {
            row.Rank = rank;
            leaderBoardView.Model.Update(row);
        }
    }

    void OnUpdateGuildShipLeaderBoard(ProtoCmd command)
    {
        if (!command.Obj.ProtoDict.TryGetValue("ggb", out var rows))
            return;
        shipRows.Clear();
        foreach (var row in rows.ObjArray)
            shipRows.Parse(row);
        // Works as the guild board does, with the boat rows and their own ranking.
        foreach (var (row, rank) in shipRows.Ranked().ToList())
        {
            row.Rank = rank;
            shipLeaderBoardView.Model.SetModel(row);
        }
    }
}
