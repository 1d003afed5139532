/*
 * Lists guilds that a player can apply to, and opens the form that founds one. UpdateData fills
 * the list from an opening reply and keeps that reply. A search sent by GuildSearchView comes back
 * to DoSearchResult, which swaps the list for the one guild found; emptying the search box calls
 * OnSearch, which runs UpdateData again on the kept reply without a new request. Both ways build
 * their slots through CreateSlot and end in ShowNote.
 */
using Game.Data.Guilds;
using Game.Data.Queries.Guilds;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.UI.Dialogs;

namespace Game.Social.Guilds;

/// <summary>The guilds to join, for a player without one: the list, the search by code, and founding a guild.</summary>
public sealed class GuildPromote : ExtensionBase, IGuildPanel, IGuildMain
{
    public const string GuildBoatBadge = "GuildBoatBadge";
    public const string GuildSlot = "GuildSlot";

    const int FullDialog = 53;
    static readonly TextId NotAGuildCode = new(554);
    static readonly TextId CodeHint = new(4890);
    static readonly TextId NoGuilds = new(4893);
    static readonly TextId SearchText = new(4449);

    public required GuildPromoteMenu menu;
    public required Node content;
    public required Node emptyNote;
    public required GuildMessage guildMessage;
    public required GuildSearchView searchView;

    GuildSlotData guildSlotData = null!;
    /// <summary>
    /// The last opening reply that had a guild list, null before one comes. Search replies are
    /// never stored here, or clearing a search couldn't restore the full list.
    /// </summary>
    ProtoCmd? catchProtoCmd;
    GuildBoatObject guildBoatObject = null!;
    GuildLevelDefController guildLevelDefController = null!;

    public override EScene GetScene() => EScene.None;

    public static GuildPromote Build(GuildMessage forms)
    {
        var input = Ui.TextInput(CodeHint, maxLength: 12).Named("Code");
        var search = Ui.Button(SearchText, Tone.Sea).Named("Search").MinSize(120);
        var side = GuildPromoteMenu.Build();
        var list = Ui.Grid(2).Named("List");
        var note = Ui.Label(NoGuilds, TextStyle.Caption).Named("NoGuilds");
        var page = Ui.Column(Ui.Row(input.Grow(), search).Named("SearchBox"), Ui.Stack(Ui.Scroll(list), note).Grow());
        var node = Ui.Row(side.Node, page.Grow()).Gap(Theme.WideGap).Named("GuildPromote");
        // The search view shares the row node with this component and is added first, because the
        // component below needs a reference to it.
        var searchView = node.Add(new GuildSearchView { btnSearch = search, input = input });
        return node.Add(new GuildPromote
        {
            menu = side,
            content = list,
            emptyNote = note.Node,
            guildMessage = forms,
            searchView = searchView,
        });
    }

    public void Show() => GuildPanels.Show(Node);

    public void Hide() => GuildPanels.Hide(Node);

    /// <summary>Shows the guilds of an opening reply, and keeps it to show again when a search is cleared.</summary>
    public void UpdateData(ProtoCmd command)
    {
        // A reply without a list leaves both the slots on screen and the kept reply as they were.
        if (!command.Obj.ProtoDict.TryGetValue("d0", out var guilds))
            return;
        content.DestroyChildren();
        foreach (var guild in guilds.ObjArray)
            CreateSlot(guild);
        catchProtoCmd = command;
        ShowNote();
    }

    protected override void InitExtension() => AddActionListener(GuildExtension.Code, GuildExtension.Search, DoSearchResult);

    protected override void OnCreate()
    {
        guildSlotData = new GuildSlotData();
        guildLevelDefController = FileManager.Instance.GetDataController<GuildLevelDefController>();
    }

    protected override void DoStart()
    {
        // CreateSlot reads this table for the badge, so guilds can be shown only once DoStart has
        // run.
        guildBoatObject = FileManager.Instance.Get<GuildBoatObject>();
        menu.BtnCreate.Clicked += OnCreateGuild;
        searchView.OnCallback = OnSearch;
        ShowNote();
    }

    void OnSearch()
    {
        if (catchProtoCmd is not null)
            UpdateData(catchProtoCmd);
    }

    /// <summary>
    /// Here "d0" is a single guild, not the holder of an array as in UpdateData. When it is absent
    /// the list stays empty and the note appears.
    /// </summary>
    void DoSearchResult(ProtoCmd command)
    {
        content.DestroyChildren();
        if (command.Obj.ProtoDict.TryGetValue("d0", out var guild))
            CreateSlot(guild);
        ShowNote();
    }

    void CreateSlot(ProtoObj obj)
    {
        var entry = guildSlotData.Parse(obj);
        var slot = Template.Get(GuildSlot).Instantiate(content).Get<GuildSlot>();
        slot.Node.Name = entry.InvitationCode;
        slot.txtId.Text = entry.InvitationCode;
        slot.txtBossName.Text = entry.Nickname;
        slot.txtName.Text = entry.GuildName;
        slot.txtCount.Text = $"{entry.Count}/{GuildMain.Capacity(entry.Level)}";
        slot.txtRecruitMessage.Text = entry.RecruitMessage;
        slot.SetLevel(entry.Level);
        var boat = guildBoatObject.Get(entry.Level);
        // The badge is the icon of the boat that belongs to the guild's level.
        slot.SetBadge(IconRepository.Instance.GetSprite(boat.GoodsId));
        slot.onClick = () => OnApply(entry, Player.Instance.NinId);
        slot.Node.Scale = Vector2.One;
    }

    void OnApply(GuildSlotDef entry, int ninId)
    {
        // Fullness is judged by the level and count in the reply that built the slot. A full guild
        // gets a dialog and no request is sent.
        if (guildLevelDefController.IsFull(entry.Level, entry.Count))
        {
            DialogManager.Dialogs.Show(FullDialog, DialogManager.Dialogs.Hide);
            return;
        }

        UtilsManager.Instance.Invite(entry.InvitationCode, NotAGuildCode, () => GuildSender.SendApplyFor(ninId, entry.InvitationCode));
    }

    void OnCreateGuild()
    {
        guildMessage.Node.Active = true;
        guildMessage.SetAndGet(GuildMessage.EType.CreateGuild);
    }

    /// <summary>
    /// Goes by the slots now in the list, so it has to run after they are destroyed or created.
    /// </summary>
    void ShowNote() => emptyNote.Active = content.Children.Count == 0;
}
