/*
 * Fills a scrolling list with guild rows as they are handed over. When the component is created it
 * hooks its model, so that each Update makes one row under content and OnClear destroys the rows;
 * an Update before that does nothing. Rows add up, so a refill needs OnClear first or the old ones
 * stay.
 */
using Game.User.Social;

namespace Game.Social.Guilds;

/// <summary>The guild board's list: one row for each guild, with a visit to the aquarium of any guild but the player's own.</summary>
public sealed class GuildLeaderBoardView : Component
{
    public required Node content;

    public static GuildLeaderBoardView Build()
    {
        var list = Ui.Column().Gap(8).Named("List");
        return Ui.Scroll(list).Named("GuildLeaderBoardView").Node.Add(new GuildLeaderBoardView { content = list });
    }

    public GuildLeaderBoardViewModel Model { get; } = new();

    protected override void OnCreate() => (Model.OnUpdateModel, Model.OnClear) = (MakeRow, content.DestroyChildren);

    void MakeRow(GuildLeaderBoardSlotDef row)
    {
        var slot = Template.Get(GuildLeaderboardSlot.Template).Instantiate(content).Get<GuildLeaderboardSlot>();
        slot.Node.Scale = Vector2.One;
        slot.SetId(row.GuildId)
            .SetGuildId($"{row.GuildId}")
            .SetBossName(row.Nickname)
            .SetName(row.GuildName)
            .SetActiveCount($"{row.Activity}")
            .SetCount($"{row.Count}/{GuildMain.Capacity(row.Level)}")
            .SetRank(row.Rank);
        // The click uses this copy, since Copy can later overwrite the GuildId of the row object.
        var guildId = row.GuildId;
        slot.Build(
            () => GuildSender.SendVisitGuildAquarium(Player.Instance.NinId, guildId),
            !Player.Instance.GetController<PlayerGuildController>().IsMyGuild(guildId));
    }
}
