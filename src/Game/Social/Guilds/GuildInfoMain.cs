/*
 * Hosts the guild's info, members and applications panels behind a tab bar, beside buttons for the
 * rankings, help and store. Selecting a tab leads to SetPage, which hides the previous panel,
 * shows the new one and asks the server for that tab's data. Incoming commands are passed by
 * UpdateData to the current panel if it can take them. The current panel is kept in two fields
 * that SetPage sets together.
 */
using Game.Framework.EventBus;
using Game.Trade.Shop;
using Game.UI.Widgets;

namespace Game.Social.Guilds;

/// <summary>The guild's page: the info, members and applications tabs, with the guild's rankings, help and store.</summary>
public sealed class GuildInfoMain : Component, IGuildPanel, IGuildMain
{
    /// <summary>
    /// The values double as tab indexes, since the selection handler casts the index straight to
    /// this type. They must follow the order in which the tab texts are given to the select group.
    /// </summary>
    public enum ETag
    {
        GuildInfo = 0,
        GuildMembers = 1,
        GuildApplyFor = 2,
    }

    static readonly TextId InfoTab = new(4897);
    static readonly TextId MembersTab = new(4894);
    static readonly TextId ApplyForTab = new(4899);
    static readonly TextId Rankings = new(2937);
    static readonly TextId Help = new(4900);
    static readonly TextId Store = new(4901);

    public required UISelectGroup tagGroup;
    public required Button btnLeaderBoard;
    public required GuildLeaderBoard leaderBoard;
    public required Button btnHelp;
    public required GuildHelpView helpView;
    public required Button btnOpenGuildStore;
    public required IReadOnlyDictionary<ETag, IGuildPanel> tabs;

    /// <summary>
    /// Null until the first tab is chosen.
    /// </summary>
    IGuildPanel? currentView;
    /// <summary>
    /// The same panel as currentView, seen through its data interface, or null when that panel does
    /// not implement it.
    /// </summary>
    IGuildMain? guildMain;

    public static (GuildInfoMain Page, Node Node) Build(
        PlayerGuildMain info, GuildMembers members, GuildMemberApplyFor applications, GuildLeaderBoard board, GuildHelpView help)
    {
        var group = UISelectGroup.Build(InfoTab, MembersTab, ApplyForTab);
        var rankings = Ui.Button(Rankings, Tone.Gold).Named("Rankings");
        var helpButton = Ui.RoundButton("ui/question", Tone.Sea, 48).Named("Help");
        var store = Ui.Button(Store, Tone.Violet).Named("Store");
        // Panels are named after their tags, so the node names follow the enum if it is renamed.
        info.Node.Name = $"{ETag.GuildInfo}";
        members.Node.Name = $"{ETag.GuildMembers}";
        applications.Node.Name = $"{ETag.GuildApplyFor}";
        var bar = Ui.Row(group.Node, Ui.Spacer(), rankings, store, helpButton).Gap(8);
        var node = Ui.Column(bar, Ui.Stack(info.Node, members.Node, applications.Node).Grow()).Gap(6).Named("GuildInfoMain");
        var page = node.Add(new GuildInfoMain
        {
            tagGroup = group,
            btnLeaderBoard = rankings,
            leaderBoard = board,
            btnHelp = helpButton,
            helpView = help,
            btnOpenGuildStore = store,
            tabs = new Dictionary<ETag, IGuildPanel>
            {
                [ETag.GuildInfo] = info,
                [ETag.GuildMembers] = members,
                [ETag.GuildApplyFor] = applications,
            },
        });
        return (page, node);
    }

    /// <summary>Starts on the info tab, which asks for the guild's summary.</summary>
    public void Show()
    {
        GuildPanels.Show(Node);
        // Selecting the tab again on each opening is what brings the page back to the info tab and
        // has fresh data asked for.
        tagGroup.SetTag((int)ETag.GuildInfo);
    }

    public void Hide() => GuildPanels.Hide(Node);

    /// <summary>
    /// A command that arrives before a tab is chosen, or while the current panel takes no data, is
    /// dropped.
    /// </summary>
    public void UpdateData(ProtoCmd command) => guildMain?.UpdateData(command);

    public IGuildPanel? GetCurrentView() => currentView;

    public void SetPage(ETag tag)
    {
        // The old panel is hidden before the new one is shown. When the same tab is chosen twice,
        // this order leaves the panel visible, whereas the reverse would hide it.
        currentView?.Hide();
        currentView = tabs[tag];
        guildMain = currentView as IGuildMain;
        currentView.Show();
        var ninId = Player.Instance.NinId;
        // The request goes out after guildMain has been switched, so the reply finds the panel
        // that asked for it.
        switch (tag)
        {
            case ETag.GuildInfo:
                GuildSender.SendUserInfo(ninId);
                break;
            case ETag.GuildMembers:
                GuildSender.SendMembers(ninId);
                break;
            case ETag.GuildApplyFor:
                GuildSender.SendGetMemberApplyForList(ninId);
                break;
        }
    }

    protected override void OnCreate()
    {
        // Panels start hidden because SetPage hides just the previous one, and before the first
        // choice there is none.
        foreach (var tab in tabs.Values)
            tab.Hide();
    }

    protected override void OnStart()
    {
        tagGroup.onSelect = index => SetPage((ETag)index);
        btnLeaderBoard.Clicked += leaderBoard.DoShow;
        btnHelp.Clicked += helpView.Show;
        btnOpenGuildStore.Clicked += () => Notification.Instance.OpenShop((int)ShopController.ETagId.GuildStore, 0, -1);
    }
}
