/*
 * Fills the members tab from guild replies. The Members and ModifyJob replies both land in
 * OnUpdate, which destroys the old rows, parses and sorts the entries, and builds a new row for
 * each. A row's callbacks lead to the job form, the removal dialog, a farm visit or a friend
 * request. Two records of the player are in use: the host entry from guildMain decides who may be
 * removed and keeps the leader count, while model.Self decides whether the job form opens.
 * OnCreate must run before the first reply, since it creates the collections that OnUpdate fills.
 */
using Game.Social.Friends;
using Game.UI.Dialogs;

namespace Game.Social.Guilds;

/// <summary>The members tab: every member with job, level, contribution and time away, in order of job.</summary>
public sealed class GuildMembers : Net.Dispatch.ExtensionBase, IGuildPanel
{
    /// <summary>
    /// In expressions this constant hides the class of the same name, so the class is reached
    /// through its namespace.
    /// </summary>
    public const string GuildMemberSlot = Guilds.GuildMemberSlot.Template;

    const int FireDialog = 93;
    static readonly TextId OwnRequest = new(814);
    static readonly TextId RequestSent = new(181);
    static readonly TextId CountCaption = new(4894);

    public required Node content;
    public required GuildMain guildMain;
    public required GuildMessage guildMessage;
    public required Label memberCount;

    Dictionary<int, GuildMemberSlot> dict = null!;
    GuildMemberSlotModel model = null!;
    List<GuildMemberSlotDef> guildMemberSorted = null!;
    GuildMemberRankView? memberRankView;

    public override EScene GetScene() => EScene.None;

    public static GuildMembers Build(GuildMain main, GuildMessage forms)
    {
        var list = Ui.Column().Gap(8).Named("List");
        var count = Ui.Label("", TextStyle.Strong).Verbatim().Named("Count");
        var node = Ui.Column(
                Ui.Row(Ui.Label(CountCaption, TextStyle.Caption), Ui.Icon("ui/friends", 30), count).Gap(6),
                Ui.Scroll(list).Grow())
            .Named("GuildMembers");
        return node.Add(new GuildMembers { content = list, guildMain = main, guildMessage = forms, memberCount = count });
    }

    public void Show() => GuildPanels.Show(Node);

    public void Hide() => GuildPanels.Hide(Node);

    /// <summary>
    /// Drops one row without waiting for a new list. An id with no row is ignored, and the count
    /// text stays until SetMemberCount is called.
    /// </summary>
    public void RemoveByNinId(int ninId)
    {
        if (dict.Remove(ninId, out var slot))
            slot.Node.Destroy();
    }

    public void SetMemberCount(string text) => memberCount.Text = text;

    public static void OnVisit(GuildMemberSlot slot) => SocialSender.SendEnterVisitFarm(slot.NinId);

    protected override void InitExtension()
    {
        AddActionListener(GuildExtension.Code, GuildExtension.ModifyJob, OnUpdate);
        AddActionListener(GuildExtension.Code, GuildExtension.Members, OnUpdate);
    }

    protected override void OnCreate()
    {
        guildMemberSorted = [];
        model = new GuildMemberSlotModel();
        dict = [];
    }

    protected override void DoStart()
    {
    }

    void OnUpdate(ProtoCmd command)
    {
        foreach (var shown in dict.Values)
            shown.Node.Destroy();
        dict.Clear();

        // Until the info tab has the player's own entry, the player counts as a plain member.
        var host = guildMain.GetPlayerGuildMain().GetHostMemberDef();
        // GuildMemberSlotDef.Create doesn't read a leader count, so it is kept on the host entry,
        // where ShowMemberEditor looks it up later.
        if (command.Obj.IntDict.TryGetValue("jct", out var leaders) && host is not null)
            host.LeaderCount = leaders;

        guildMemberSorted.Clear();
        var members = command.Obj.ProtoDict["ggm"].Rows();
        foreach (var obj in members)
            guildMemberSorted.Add(model.Parse(obj));
        // For example, the job and time pairs (3, 50), (1, 900), (2, 10), (3, 20) become (1, 900),
        // (2, 10), (3, 20), (3, 50).
        guildMemberSorted = [.. guildMemberSorted.OrderBy(entry => entry.JobId).ThenBy(entry => entry.UpdateTime)];

        // The player's own job is read before any row is built, so that every row judges the removal by it.
        var me = Player.Instance.NinId;
        // The job in the reply replaces the host's, so a promotion counts at once. If the reply
        // lacks the player, the host's earlier job stands.
        if (host is not null && guildMemberSorted.Find(entry => entry.NinId == me) is { } own)
            host.JobId = own.JobId;
        var ownJob = host?.JobId ?? GuildMemberSlotModel.Member;

        foreach (var entry in guildMemberSorted)
        {
            var slot = Template.Get(GuildMemberSlot).Instantiate().Get<GuildMemberSlot>();
            (slot.Id, slot.NinId, slot.JobId, slot.GuildMemberSlotDef) = (entry.NinId, entry.NinId, entry.JobId, entry);
            slot.Node.Name = $"{entry.NinId}";
            slot.onEdit = () => ShowMemberEditor(entry);
            slot.onVisitor = () => OnVisit(slot);
            slot.onFire = () => SendFireMember(entry.NinId, entry.Nickname);
            slot.onAddFriend = () => OnAddFriend(slot);
            slot.SetName(entry.Nickname)
                .SetRank(GuildMemberSlotModel.ConvertJobIdToText(entry.JobId))
                .SetLevel(FriendCard.LevelText(entry.Level))
                .SetAvatar(entry.Avatar)
                .SetContribution($"{entry.Activity}")
                .SetTime(TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(entry.UpdateTime));
            var isMe = entry.NinId == me;
            // With own job 2, an entry of job 3 passes CheckPower and those of jobs 1 and 2 don't;
            // with own job 3, none of the three passes.
            slot.Build(content, CheckPower(entry, ownJob), isMe);
            dict[entry.NinId] = slot;
        }

        SetMemberCount($"{members.Count}/{GuildMain.Capacity(guildMain.GetHostLevel())}");
    }

    /// <summary>A member of a lower job than the player's own may be removed by the player. Jobs count down from the boss.</summary>
    static bool CheckPower(GuildMemberSlotDef entry, int ownJob) => entry.JobId > ownJob;

    void ShowMemberEditor(GuildMemberSlotDef entry)
    {
        // Self is null until a reply has held the player's own entry. Until then, for plain
        // members, and on the player's own row, the click does nothing.
        if (model.Self is not { IsLeader: true } || entry.NinId == Player.Instance.NinId)
            return;
        guildMessage.Node.Active = true;
        // The cast holds because SetAndGet returns guildMemberRankView for EditJob.
        memberRankView = (GuildMemberRankView)guildMessage.SetAndGet(GuildMessage.EType.EditJob);
        memberRankView.SetJob(entry);
        memberRankView.SetBossName(entry.Nickname);
        memberRankView.SetLeaderCount(guildMain.GetPlayerGuildMain().GetHostMemberDef()?.LeaderCount ?? 0);
    }

    /// <summary>
    /// The request goes out only from the confirm callback, and the row itself isn't touched here.
    /// </summary>
    static void SendFireMember(int ninId, string nickname) => DialogManager.Dialogs.Show(FireDialog, [nickname], () =>
    {
        GuildSender.SendFireMember(Player.Instance.NinId, ninId);
        DialogManager.Dialogs.Hide();
    }, DialogManager.Dialogs.Hide);

    static void OnAddFriend(GuildMemberSlot slot)
    {
        if (slot.NinId == Player.Instance.NinId)
        {
            DialogManager.Bubbles.Create(OwnRequest);
            return;
        }

        DialogManager.Bubbles.Create(RequestSent);
        SocialSender.SendApplyForFriend(Player.Instance.NinId, UtilsManager.Instance.GenerateHashCode(slot.NinId));
    }
}
