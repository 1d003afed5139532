/*
 * Builds the card of one guild and leaves its labels, badge and button open for a caller to fill.
 * BuildTemplate lays out the nodes, adds the component that refers to them and passes clicks of
 * the join button on to onClick. The card sends no request itself: what joining does is up to
 * whoever assigns onClick.
 */
using Game.Social.Friends;

namespace Game.Social.Guilds;

/// <summary>One guild of the list: its badge, name, master, members and recruiting text, and the way to ask to join.</summary>
public sealed class GuildSlot : Component
{
    static readonly TextId Join = new(4892);

    public required Label txtId;
    public required Label txtName;
    public required Label txtBossName;
    public required Label txtCount;
    public required Label txtRecruitMessage;
    public required Label txtLevel;
    public required Button btnJoin;
    public required Image badge;

    /// <summary>
    /// Read at the click and not when the card is built, so it can be assigned or swapped later;
    /// while it is null, a click does nothing.
    /// </summary>
    public Action? onClick;

    [Template(GuildPromote.GuildSlot)]
    static Node BuildTemplate()
    {
        var badge = Ui.Icon(size: 72).Named("Badge");
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Name");
        var level = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Level");
        var code = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Code");
        var boss = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Boss");
        var count = Ui.Label("", TextStyle.Strong).Verbatim().Named("Count");
        var recruiting = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.TopLeft).Named("Recruiting");
        recruiting.Wraps = true;
        var join = Ui.Button(Join, Tone.Confirm).Named("Join").MinSize(120);
        var head = Ui.Row(badge, Ui.Column(name, level, code).Gap(0).Grow(), Ui.Column(Ui.Icon("ui/friends", 28), count).Gap(0)).Gap(8);
        // The recruiting text takes the height that the other parts leave of the fixed 230, so a
        // long text does not make its card taller than the rest.
        var card = Ui.Column(head, boss, recruiting.Grow(), Ui.Row(Ui.Spacer(), join))
            .Gap(4).With(new Shape(Theme.Card(Tone.Sea))).Pad(12, 10).Height(230).Named("GuildSlot");
        var slot = card.Add(new GuildSlot
        {
            txtId = code,
            txtName = name,
            txtBossName = boss,
            txtCount = count,
            txtRecruitMessage = recruiting,
            txtLevel = level,
            btnJoin = join,
            badge = badge,
        });
        join.Clicked += () => slot.onClick?.Invoke();
        return card;
    }

    /// <summary>
    /// Borrows the friend card's wording, so a change there changes the guild list too.
    /// </summary>
    public void SetLevel(int level) => txtLevel.Text = FriendCard.LevelText(level);

    public void SetBadge(Sprite? picture) => badge.Sprite = picture;
}
