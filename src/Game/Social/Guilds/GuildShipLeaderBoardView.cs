/*
 * Builds a board with two tabs and fills the first one guild row at a time. Build makes the tabs,
 * both pages and the component that holds them. OnCreate then ties the model's callbacks to
 * MakeRow and to emptying the list, so whoever holds Model draws the board by calling OnClear and
 * SetModel. OnStart ties the chosen tab to the page that is active.
 */
using Game.Data.Queries.Guilds;
using Game.Framework.Repositories;
using Game.UI.Widgets;

namespace Game.Social.Guilds;

/// <summary>The guild-boat board: its list of guilds, and on a second tab the rewards of its places.</summary>
public sealed class GuildShipLeaderBoardView : Component
{
    static readonly TextId ListTab = new(2937);
    static readonly TextId RewardTab = new(3800);

    public required UISelectGroup selectGroup;
    /// <summary>
    /// Page i belongs to tab i, so this order has to match the order of the tab texts in Build.
    /// </summary>
    public required IReadOnlyList<Node> goEntities;
    public required Node content;

    public static GuildShipLeaderBoardView Build()
    {
        var tabs = UISelectGroup.Build(ListTab, RewardTab);
        var list = Ui.Column().Gap(8).Named("List");
        var tiers = Ui.Column().Gap(8).Named("Tiers");
        var rewards = Ui.Scroll(tiers).Named("Rewards");
        rewards.Node.Add(new GuildShipLeaderBoardRewardComponent { content = tiers });
        var pages = new[] { Ui.Scroll(list).Named("Ranks").Node, rewards.Node };
        return Ui.Tabbed(tabs.Node, Ui.Stack(pages)).Named("GuildShipLeaderBoardView").Add(new GuildShipLeaderBoardView
        {
            selectGroup = tabs,
            goEntities = pages,
            content = list,
        });
    }

    public GuildShipLeaderBoardViewModel Model { get; } = new();

    protected override void OnCreate() => (Model.OnUpdateModel, Model.OnClear) = (MakeRow, content.DestroyChildren);

    /// <summary>
    /// Appends one row in the order of the calls; without an OnClear first, the earlier rows stay
    /// above the new ones.
    /// </summary>
    void MakeRow(GuildShipLeaderBoardDef row)
    {
        var slot = Template.Get(GuildBoatLeaderboardSlot.Template).Instantiate(content).Get<GuildBoatLeaderboardSlot>();
        slot.Node.Scale = Vector2.One;
        slot.SetGuildId(row.GuildId);
        slot.SetRank(row.Rank);
        slot.SetScore(row.Score);
        slot.bossName.Text = row.Nickname;
        slot.txtGuildName.Text = row.GuildName;
        // Members against the capacity at the guild's level: a Count of 12 with a capacity of 30
        // reads "12/30".
        slot.txtGuildMembers.Text = $"{row.Count}/{GuildMain.Capacity(row.Level)}";
        var boat = FileManager.Instance.GetDataController<GuildController>().FindByLevel(row.Level);
        slot.badge.Sprite = IconRepository.Instance.GetSprite(boat.GoodsId);
    }

    protected override void OnStart()
    {
        selectGroup.onSelect = index =>
        {
            for (var i = 0; i < goEntities.Count; i++)
                goEntities[i].Active = i == index;
        };
        // Comes after onSelect is set, so that this first choice can reach it.
        selectGroup.SetTag(0);
    }
}
