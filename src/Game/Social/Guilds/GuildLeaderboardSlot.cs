/*
 * Draws one guild's row and passes a press of its visit button to an action chosen by the caller.
 * BuildTemplate lays out the row under the name in Template and keeps its labels, button and
 * badges in the required fields. A caller instantiates the template, fills it through the chained
 * setters and ends with Build, which sets up the button and returns nothing.
 */
namespace Game.Social.Guilds;

/// <summary>A guild's row on the guild board: its place, code, name, master, members and activity, and a visit to its aquarium.</summary>
public sealed class GuildLeaderboardSlot : Component
{
    /// <summary>
    /// The key for Template.Get. It has a capital B in Board, unlike the class name, so look it up
    /// through this constant.
    /// </summary>
    public const string Template = "GuildLeaderBoardSlot";

    static readonly TextId Visit = new(2942);

    public required Label txtGuildId;
    public required Label txtName;
    public required Label txtBossName;
    public required Label txtCount;
    public required Label txtActivity;
    public required Button btnVisit;

    /// <summary>Badges for the first three places, and one for the rest; each holds its number.</summary>
    public required IReadOnlyList<Node> ranks;

    public int Id { get; private set; }

    public int GuildId { get; private set; }

    [Template(Template)]
    static Node BuildTemplate()
    {
        var badges = GuildRankBadge.Build();
        var code = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Code");
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Name");
        var boss = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Boss");
        var count = Ui.Label("", TextStyle.Strong).Verbatim().Named("Count");
        var activity = Ui.Label("", TextStyle.Strong).Verbatim().Named("Activity");
        var visit = Ui.Button(Visit, Tone.Confirm).Named("Visit").MinSize(110);
        var row = Ui.Row(
                badges.Node,
                Ui.Column(name, Ui.Row(code, boss).Gap(12)).Gap(0).Grow(),
                Ui.Column(Ui.Icon("ui/friends", 26), count).Gap(0).Width(90),
                Ui.Column(Ui.Icon("ui/star", 26), activity).Gap(0).Width(100),
                visit)
            .Gap(10).With(new Shape(Theme.Card(Tone.Sea))).Pad(10, 6).Height(80).Named("GuildLeaderBoardSlot");
        return row.Add(new GuildLeaderboardSlot
        {
            txtGuildId = code,
            txtName = name,
            txtBossName = boss,
            txtCount = count,
            txtActivity = activity,
            btnVisit = visit,
            ranks = badges.Badges,
        });
    }

    /// <summary>
    /// Writes the same id to both properties and names the node after it: id 42 gives a node named
    /// 42. The code on screen is not touched; SetGuildId sets that.
    /// </summary>
    public GuildLeaderboardSlot SetId(int id)
    {
        (Id, GuildId) = (id, id);
        Node.Name = $"{id}";
        return this;
    }

    public GuildLeaderboardSlot SetGuildId(string text) => Set(txtGuildId, text);

    public GuildLeaderboardSlot SetBossName(string text) => Set(txtBossName, text);

    public GuildLeaderboardSlot SetName(string text) => Set(txtName, text);

    public GuildLeaderboardSlot SetActiveCount(string text) => Set(txtActivity, text);

    public GuildLeaderboardSlot SetCount(string text) => Set(txtCount, text);

    public GuildLeaderboardSlot SetRank(int rank)
    {
        GuildRankBadge.Show(ranks, rank);
        return this;
    }

    /// <summary>
    /// Assigns Clicked instead of adding to it, so a second call replaces the action and does not
    /// stack visits. With a null action a press does nothing.
    /// </summary>
    public void Build(Action? onclick, bool btnActive)
    {
        btnVisit.Clicked = () => onclick?.Invoke();
        btnVisit.Interactable = btnActive;
    }

    /// <summary>
    /// Returns the row so that the setters can be chained.
    /// </summary>
    GuildLeaderboardSlot Set(Label label, string text)
    {
        label.Text = text;
        return this;
    }
}
