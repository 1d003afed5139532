/*
 * Keeps the guild's summary and the player's own entry in step with the server and shows them on
 * the tab. InitExtension ties five server actions to handlers, and DoStart wires the buttons,
 * which send requests, change scenes or open forms. A button does not change the stored data
 * itself: the texts and numbers change when a reply reaches its handler.
 */
using Game.Net.Dispatch;
using Game.UI.Dialogs;

namespace Game.Social.Guilds;

/// <summary>
/// The guild page's info tab: the guild's summary and the player's own member entry, the message board, donations, and
/// the ways to the guild aquarium, the freighter and out of the guild.
/// </summary>
public sealed class PlayerGuildMain : ExtensionBase, IGuildPanel
{
    const int LeaveDialog = 55;

    public required GuildInfoView guildInfoView;
    public required GuildMemberApplyFor guildMemberApplyFor;
    public required GuildDonateView guildDonateView;
    public required GuildMessage guildMessage;

    /// <summary>Runs with the player's own entry whenever one arrives.</summary>
    public Action<GuildMemberSlotDef>? OnUpdateHostAction { get; set; }

    /// <summary>
    /// Updated in place by TakeSummary, so a holder of this object sees later changes, until
    /// SetPlayerGuildInfo swaps it for another.
    /// </summary>
    PlayerGuildInfo playerGuildInfo = null!;
    /// <summary>
    /// Swapped whole for a new object with each entry, so a reference kept from an earlier one
    /// grows stale.
    /// </summary>
    GuildMemberSlotDef? hostMemberDef;

    public override EScene GetScene() => EScene.None;

    public void Show() => GuildPanels.Show(Node);

    public void Hide() => GuildPanels.Hide(Node);

    public PlayerGuildInfo GetPlayerGuildInfo() => playerGuildInfo;

    public void SetPlayerGuildInfo(PlayerGuildInfo info) => playerGuildInfo = info;

    /// <summary>The player's own entry; until one has come, the player counts as a plain member.</summary>
    public GuildMemberSlotDef? GetHostMemberDef() => hostMemberDef;

    public void SetHostMemberDef(GuildMemberSlotDef entry)
    {
        // Stored before the callback runs, so that a listener calling GetHostMemberDef already
        // gets the new entry.
        hostMemberDef = entry;
        OnUpdateHostAction?.Invoke(entry);
    }

    public static void AddEvent(Button button, Action callback) => button.Clicked += callback;

    protected override void InitExtension()
    {
        // These two actions share a handler, since both replies bring the summary; OnUpdate looks
        // at the action only for the leader count.
        AddActionListener(GuildExtension.Code, GuildExtension.UserInfo, OnUpdate);
        AddActionListener(GuildExtension.Code, GuildExtension.Harvest, OnUpdate);
        AddActionListener(GuildExtension.Code, GuildExtension.Recruit, OnUpdateRecruit);
        AddActionListener(GuildExtension.Code, GuildExtension.ModifyMessage, OnUpdateMessage);
        AddActionListener(GuildExtension.Code, GuildExtension.Donate, OnUpdateDonate);
    }

    /// <summary>
    /// An empty summary stands ready before the first reply, so that TakeSummary has an object to
    /// copy into and the forms have a text to read.
    /// </summary>
    protected override void OnCreate() => playerGuildInfo = new PlayerGuildInfo();

    protected override void DoStart()
    {
        AddEvent(guildInfoView.BtnDonate, guildDonateView.Play);
        AddEvent(guildInfoView.BtnGuildFishRoom, EnterAquarium);
        // The request to leave goes out from the dialog's callback, not from the click itself; the
        // last argument merely hides the dialog.
        AddEvent(guildInfoView.BtnLeaveGuild, () => DialogManager.Dialogs.Show(LeaveDialog, () =>
        {
            GuildSender.SendLeaveGuild(Player.Instance.NinId);
            DialogManager.Dialogs.Hide();
        }, DialogManager.Dialogs.Hide));
        AddEvent(guildInfoView.BtnEnterFreighter, EnterFreighter);
        // The text is read at the click, so the form starts from the latest message and not from
        // the one known at wiring.
        AddEvent(guildInfoView.BtnSendMessage, () => OpenForm(GuildMessage.EType.EditMessage, playerGuildInfo.Message));
        AddEvent(guildMemberApplyFor.btnEdit, () => OpenForm(GuildMessage.EType.EditProtote, playerGuildInfo.RecruitMessage));
        // Locked until a reply shows that the player is the guild's boss; OnUpdate sets it anew
        // with each reply.
        guildInfoView.BtnSendMessage.Interactable = false;

        // The freighter's way in shows once its screen is there.
        guildInfoView.BtnEnterFreighter.Node.Active = Scenes.Exists(nameof(EScene.FreighterScene));
    }

    void OpenForm(GuildMessage.EType type, string text)
    {
        guildMessage.Node.Active = true;
        ((GuildTextForm)guildMessage.SetAndGet(type)).SetMessage(text);
    }

    /// <summary>
    /// The request to enter is handed over as a callback of the scene change, and the guild id is
    /// read when that callback runs.
    /// </summary>
    static void EnterAquarium() => LoadingSceneManager.Instance.ChangeSceneAndLock(
        EScene.AquariumScene, SceneMode.Additive,
        () => GuildSender.SendEnterAquarium(Player.Instance.NinId, Player.Instance.GetController<User.Social.PlayerGuildController>().GetGuildId()),
        LoadingCurtain.EId.Id4, overlay: true);

    static void EnterFreighter() => LoadingSceneManager.Instance.ChangeSceneAndLock(
        EScene.FreighterScene, SceneMode.Additive, () => Freighter.FreighterSender.SendOpenFreighter(Player.Instance.NinId), overlay: true);

    /// <summary>
    /// The own entry is optional here: a reply without "ggm" leaves the former entry in place, and
    /// the message button follows that one.
    /// </summary>
    void OnUpdate(ProtoCmd command)
    {
        TakeSummary(command);
        guildInfoView.UpdateInfo(playerGuildInfo);
        if (command.Obj.ProtoDict.TryGetValue("ggm", out var own))
        {
            var entry = GuildMemberSlotDef.Create(own);
            SetHostMemberDef(entry);
            guildDonateView.SetCount(entry.DonateCount);
        }

        guildInfoView.BtnSendMessage.Interactable = hostMemberDef?.IsBoss ?? false;
        // Written after the entry was swapped above; set earlier, the count would land on the old
        // object and be lost with it.
        if (command.Action == GuildExtension.UserInfo && command.Obj.IntDict.TryGetValue("jct", out var leaders) && hostMemberDef is { } self)
            self.LeaderCount = leaders;
    }

    void OnUpdateMessage(ProtoCmd command)
    {
        playerGuildInfo.Message = command.Obj.StrDict["ms"];
        guildInfoView.SetMessage(playerGuildInfo.Message);
    }

    /// <summary>
    /// In this reply "ms" holds the recruiting text, while in the summary "ms" is the message and
    /// "d9" the recruiting text. Nothing is redrawn, as the form reads the value when it next
    /// opens.
    /// </summary>
    void OnUpdateRecruit(ProtoCmd command) => playerGuildInfo.RecruitMessage = command.Obj.StrDict["ms"];

    /// <summary>
    /// Unlike OnUpdate, this reads "ggm" by indexer, so a donation's reply has to bring the own
    /// entry along with the summary.
    /// </summary>
    void OnUpdateDonate(ProtoCmd command)
    {
        Player.Instance.GetPlayerBank().Update(command);
        TakeSummary(command);
        var entry = GuildMemberSlotDef.Create(command.Obj.ProtoDict["ggm"]);
        SetHostMemberDef(entry);
        guildDonateView.SetCount(entry.DonateCount);
        guildInfoView.UpdateInfo(playerGuildInfo);
        var donation = FileManager.Instance.Get<Data.Guilds.GuildDonateObject>().Get(command.Obj.IntDict["id"]);
        var slot = command.Obj.IntDict["st"];
        for (var n = 0; n < donation.ItemList.Count; n++)
        {
            // Passes over empty places without renumbering the others, as n tells the emitter
            // which item it is: counts of 5, 0 and 2 play for n = 0 and n = 2.
            if (donation.ItemList[n] is { GoodsCount: > 0 } item)
                guildDonateView.PlayEmitter(n, slot, item.GoodsId, item.GoodsCount);
        }
    }

    void TakeSummary(ProtoCmd command) => playerGuildInfo.Copy(PlayerGuildInfo.Create(command.Obj.ProtoDict[PlayerGuildInfo.PayloadKey]));
}
