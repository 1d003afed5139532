/*
 * Lays out a card for the best player beside a scrolling column for the rows. Build only creates
 * the controls and hands them over in the component's fields; ArenaLeaderBoardController fills
 * them.
 */
namespace Game.Arena.Older;

/// <summary>The older arena's ranking, with its best player in front.</summary>
public sealed class ArenaLeaderBoardView : Component
{
    /// <summary>
    /// Set on the holder because the controller gives each figure a scale of one; the figure takes
    /// its size from its parent.
    /// </summary>
    const float FigureScale = 2.4f;

    public int Id;
    public int NinId;
    public required Node Content;
    public required Label TxtNickname;
    public required Label TxtGuildName;
    public required Node Hodler;
    public required Button BtnOk;

    public static ArenaLeaderBoardView Build()
    {
        var content = Ui.Column().Gap(6).Named("Rows");
        var nickname = Ui.Label("", TextStyle.Heading).Named("Nickname");
        var guild = Ui.Label("", TextStyle.Caption).Named("Guild");
        // A point without size near the bottom of the card: a figure placed at local zero stands
        // exactly here.
        var holder = new Node("Holder").Size(0).At(Anchor.Bottom, 0, 24).Scaled(FigureScale);
        var crown = Ui.Icon("ui/trophy", 56).Pin(Anchor.TopLeft, 36, -30);
        var featured = Ui.Pressable(Ui.Column(Ui.Stack(Ui.Shape(Theme.Meadow).Float(), holder, crown).Height(230), nickname, guild)
            .Gap(6).On(Theme.Card(Tone.Gold)).Pad(14)).Named("Best").Width(300);
        var view = Ui.Row(featured.Node, Ui.Scroll(content).Node.Grow()).Gap(Theme.WideGap).Named("Ranking");
        return view.Add(new ArenaLeaderBoardView
        {
            Content = content,
            TxtNickname = nickname,
            TxtGuildName = guild,
            Hodler = holder,
            BtnOk = featured,
        });
    }
}
