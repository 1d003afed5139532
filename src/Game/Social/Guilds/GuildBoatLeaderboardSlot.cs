/*
 * Builds one empty row of the guild-boat board and attaches a component that keeps references to
 * the parts that change from guild to guild. The template method lays out the nodes with blank
 * labels, and the values come afterwards. Code, rank and score go in through the setters, while
 * the name, master, members and badge are reached through the public fields.
 */
namespace Game.Social.Guilds;

/// <summary>A guild's row on the guild-boat board: its place, badge, name, master, code, score and members.</summary>
public sealed class GuildBoatLeaderboardSlot : Component
{
    /// <summary>
    /// Key under which the row's builder is registered. The node name in the builder repeats the
    /// same text as a separate literal, so changing this constant does not rename the node.
    /// </summary>
    public const string Template = "GuildBoatLeaderboardSlot";

    public required IReadOnlyList<Node> rankImage;
    public required Label txtGuildName;
    public required Label bossName;
    public required Label guildId;
    public required Label txtScore;
    public required Label txtGuildMembers;
    public required Image badge;

    [Template(Template)]
    static Node BuildTemplate()
    {
        var ranks = GuildRankBadge.Build();
        var badge = Ui.Icon(size: 60).Named("Badge");
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Name");
        var boss = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Boss");
        var code = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Code");
        var score = Ui.Label("", TextStyle.Strong).Verbatim().Named("Score");
        var members = Ui.Label("", TextStyle.Strong).Verbatim().Named("Members");
        var row = Ui.Row(
                ranks.Node, badge,
                Ui.Column(name, Ui.Row(code, boss).Gap(12)).Gap(0).Grow(),
                Ui.Column(Ui.Icon("ui/friends", 26), members).Gap(0).Width(90),
                Ui.Column(Ui.Icon("ui/trophy", 26), score).Gap(0).Width(110))
            .Gap(10).With(new Shape(Theme.Card(Tone.Sea))).Pad(10, 6).Height(80).Named("GuildBoatLeaderboardSlot");
        return row.Add(new GuildBoatLeaderboardSlot
        {
            rankImage = ranks.Badges,
            txtGuildName = name,
            bossName = boss,
            guildId = code,
            txtScore = score,
            txtGuildMembers = members,
            badge = badge,
        });
    }

    public void SetGuildId(int id) => guildId.Text = $"{id}";

    /// <summary>
    /// Hands the row's own list of badge nodes to the shared helper, so the choice of badge for a
    /// rank is made there and not in this row.
    /// </summary>
    public void SetRank(int rank) => GuildRankBadge.Show(rankImage, rank);

    public void SetScore(int score) => txtScore.Text = $"{score}";
}
