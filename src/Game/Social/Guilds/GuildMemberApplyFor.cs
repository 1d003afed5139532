/*
 * Lists the waiting requests to join and keeps the member count in step with the server's replies.
 * Each reply is first written into the player's bank; Rebuild then draws the rows from the
 * player's record, not from the reply itself. The full list and the two decisions, accepting and
 * refusing, have their own listeners, and both decisions end in Refresh, which also replaces the
 * guild info. The buttons on a row only send a request, so the row stays until the server's answer
 * redraws the list.
 */
using Game.UI.Badges;
using Game.User.Social;

namespace Game.Social.Guilds;

/// <summary>The applications tab: the requests to join that wait, each with its countdown, for the officers to decide on.</summary>
public sealed class GuildMemberApplyFor : Net.Dispatch.ExtensionBase, IGuildPanel
{
    public const string GuildMemberApplyForSlot = Guilds.GuildMemberApplyForSlot.Template;

    static readonly TextId EditRecruiting = new(4916);
    static readonly TextId NoRequests = new(4922);
    static readonly TextId CountCaption = new(4894);

    public required Node content;
    public required PlayerGuildMain playerGuildMain;
    public required Label txtGuildCount;
    public required Label memberCount;
    public required Button btnEdit;
    public required Node emptyNote;

    GameRedPointSystem? redPointSystem;

    public override EScene GetScene() => EScene.None;

    public static GuildMemberApplyFor Build(PlayerGuildMain info)
    {
        var list = Ui.Column().Gap(8).Named("List");
        var count = Ui.Label("", TextStyle.Strong).Verbatim().Named("Count");
        var members = Ui.Label("", TextStyle.Small).Verbatim().Named("Members");
        var edit = Ui.Button(EditRecruiting, Tone.Gold).Named("EditRecruiting");
        var note = Ui.Label(NoRequests, TextStyle.Caption).Named("NoRequests");
        var node = Ui.Column(
                Ui.Row(Ui.Label(CountCaption, TextStyle.Caption), Ui.Icon("ui/friends", 30), count, Ui.Spacer(), edit).Gap(6),
                Ui.Stack(Ui.Scroll(list), note).Grow())
            .Named("GuildApplyFor");
        return node.Add(new GuildMemberApplyFor
        {
            content = list,
            playerGuildMain = info,
            txtGuildCount = count,
            memberCount = members,
            btnEdit = edit,
            emptyNote = note.Node,
        });
    }

    public void Show()
    {
        GuildPanels.Show(Node);
        UpdateGuildMemberCount();
    }

    public void Hide() => GuildPanels.Hide(Node);

    public void SetMemberCount(string text) => memberCount.Text = text;

    /// <summary>
    /// Joins the guild's count with the room its level gives: 12 members and a capacity of 30 read
    /// 12/30. It reads the info held by playerGuildMain, so that must be replaced before this is
    /// called.
    /// </summary>
    public void UpdateGuildMemberCount()
    {
        var guild = playerGuildMain.GetPlayerGuildInfo();
        var text = $"{guild.Count}/{GuildMain.Capacity(guild.Level)}";
        txtGuildCount.Text = text;
        SetMemberCount(text);
    }

    protected override void InitExtension()
    {
        AddActionListener(GuildExtension.Code, GuildExtension.MemberApplyForList, OnApplyForList);
        AddActionListener(GuildExtension.Code, GuildExtension.PassResult, OnPassResult);
        AddActionListener(GuildExtension.Code, GuildExtension.RefuseToJoin, OnRefuseToJoin);
    }

    protected override void DoStart()
    {
        // The edit button follows the player's own member data whenever it changes. The next line
        // covers data that came before this hook was set, and keeps the button off while there is
        // none.
        playerGuildMain.OnUpdateHostAction = own => btnEdit.Interactable = own.IsLeader;
        btnEdit.Interactable = playerGuildMain.GetHostMemberDef()?.IsLeader ?? false;
        // Looks for the tagged node first and falls back to the existing system. The result can
        // still be null, so the later calls to DoUpdate are conditional.
        redPointSystem = Scenes.FindByTag(nameof(GameTags.RedPointSystemImp))?.Find<GameRedPointSystem>() ?? GameRedPointSystem.Existing;
        emptyNote.Active = content.Children.Count == 0;
    }

    /// <summary>
    /// The bank has to take in the reply before Rebuild, which reads the requests from the record.
    /// </summary>
    void OnApplyForList(ProtoCmd command)
    {
        content.DestroyChildren();
        Player.Instance.GetPlayerBank().Update(command);
        Rebuild();
        redPointSystem?.DoUpdate();
    }

    void OnPassResult(ProtoCmd command)
    {
        // Takes the guild id from the info held now, before Refresh swaps in the info from the
        // reply.
        Events.Tracking.Hub.EventTrackManager.Instance.JoinGroup(playerGuildMain.GetPlayerGuildInfo().GuildId);
        Refresh(command);
    }

    void OnRefuseToJoin(ProtoCmd command) => Refresh(command);

    /// <summary>
    /// Needs the guild's payload in the reply. The order counts: the bank feeds Rebuild, and the
    /// new guild info feeds the member count, so both are stored before anything is drawn.
    /// </summary>
    void Refresh(ProtoCmd command)
    {
        Player.Instance.GetPlayerBank().Update(command);
        playerGuildMain.SetPlayerGuildInfo(PlayerGuildInfo.Create(command.Obj.ProtoDict[PlayerGuildInfo.PayloadKey]));
        UpdateGuildMemberCount();
        redPointSystem?.DoUpdate();
        content.DestroyChildren();
        Rebuild();
    }

    void Rebuild()
    {
        // Only rows still in the ApplyFor state are drawn, which is how a request with another
        // state drops out at the next rebuild.
        foreach (var row in Player.Instance.Get<PlayerGuildMemberApplyForRecord>().Dict.Values.Where(row => row.State == PlayerGuildMemberApplyForRecord.ApplyFor))
        {
            var id = row.Id;
            var slot = Template.Get(GuildMemberApplyForSlot).Instantiate().Get<GuildMemberApplyForSlot>();
            slot.SetId(id);
            // Also subscribes the slot to the request's countdown; the time set below is what
            // shows until the first tick. A time below zero is shown as zero.
            slot.SetPhoto(row);
            slot.SetNickname(row.Nickname)
                .SetApplyForTime(TimeUtils.Instance.ConvertTimeToNormalFormat(Math.Max(0, row.UpdateTime)))
                .ConfirmEvent(() => GuildSender.SendMemberPassResult(Player.Instance.NinId, id))
                .CancelEvent(() => GuildSender.SendRefuseToJoin(Player.Instance.NinId, id))
                .Build(content);
        }

        // Checked after the loop, so the note shows exactly when the list has no rows.
        emptyNote.Active = content.Children.Count == 0;
    }
}
