/*
 * Builds a ranking row under the Address by which ArenaLeaderBoardController clones it, and offers
 * setters to fill it. Four badges lie stacked in one place, each with its own label. They are
 * hidden when the row is created, and SetRank then reveals the one that suits the rank.
 */
namespace Game.Arena.Older;

/// <summary>A row of the older arena's ranking: badge, avatar, name and guild.</summary>
public sealed class ArenaLeaderBoardSlotView : Component
{
    public const string Address = "LeaderBoardSlot";

    public int Id;
    public int NinId;
    public required Label TxtNickname;
    public required Label TxtGuild;
    public required Button BtnOk;
    public required Image ImgAvatar;
    public required Label[] ranking;
    public required Node[] rankingGo;

    [Template(Address)]
    static Node Build()
    {
        // The order is the order of ranks: Gold for first, Plain for second, Warn for third and
        // Sea for the others.
        Tone[] tones = [Tone.Gold, Tone.Plain, Tone.Warn, Tone.Sea];
        Label[] texts = [.. tones.Select(_ => Ui.Label("", TextStyle.Outlined))];
        Node[] badges = [.. tones.Select((tone, index) => Ui.Shape(Theme.Plate(tone, 99), texts[index]).Size(48).Node)];
        var nickname = Ui.Label("", TextStyle.Strong).Aligned(Anchor.Left).Named("Nickname");
        var guild = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Guild");
        var avatar = Ui.Image().Named("Avatar").Size(48);
        var row = Ui.Row(Ui.Stack(badges).Size(48), avatar, Ui.Column(nickname, guild).Gap(0).Centered().Grow()).Gap(10);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(), row).Pad(10, 4)).Named(Address).Height(64);
        return button.Node.Add(new ArenaLeaderBoardSlotView
        {
            TxtNickname = nickname,
            TxtGuild = guild,
            BtnOk = button,
            ImgAvatar = avatar,
            ranking = texts,
            rankingGo = badges,
        });
    }

    public void SetRank(int rank)
    {
        // Rank 1 gives badge 0 and rank 3 gives badge 2, while ranks 4 and 57 both give badge 3.
        // The label still prints the rank itself.
        var index = Math.Clamp(rank - 1, 0, rankingGo.Length - 1);
        // Switches a badge on but no other off, so a row that already shows a different rank needs
        // Hide first.
        rankingGo[index].Active = true;
        ranking[index].Text = $"{rank}";
    }

    /// <summary>A player in no guild has only the name, in the middle of the row.</summary>
    public void SetGuild(string name)
    {
        TxtGuild.Text = name;
        TxtGuild.Node.Active = name.Length > 0;
    }

    public void SetAvatar(Sprite? picture) => ImgAvatar.Sprite = picture;

    public void Hide()
    {
        foreach (var badge in rankingGo)
            badge.Active = false;
    }

    protected override void OnCreate() => Hide();
}
