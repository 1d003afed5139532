/*
 * Lays out the guild's summary and writes a guild's data into it. Build returns the view and also
 * hands out the empty area where members walk. UpdateInfo fills the labels from one record and
 * ends with the experience bar, which needs the level table loaded in OnCreate. SetMessage and
 * SetExp can also be called alone to refresh just the board or the bar. Apart from copying the
 * code, the buttons get no handlers here and are exposed for others to wire.
 */
using Game.Data.Guilds;
using Game.UI.Dialogs;

namespace Game.Social.Guilds;

/// <summary>The guild's summary on the info tab: level and experience, name, code, master, rank, members, activity and the message board.</summary>
public sealed class GuildInfoView : Component
{
    static readonly TextId Copied = new(513);

    public required Label txtGuildLevel;
    public required Label txtGuildExp;
    public required Label txtGuildName;
    public required Label txtGuildRank;
    public required Label txtGuildMembers;
    public required Label txtMessageBoard;
    public required Label txtGuildId;
    public required Label txtGuildBoss;
    public required Label txtActivity;
    public required Button btnLeaveGuild;
    public required Button btnSendMessage;
    public required Button btnGuildFishRoom;
    public required Button btnDonate;
    public required Button btnEnterFreighter;
    public required Slider expBar;
    public required Button btnCopy;

    static readonly TextId CodeCaption = new(4890);
    static readonly TextId BossCaption = new(151);
    static readonly TextId RankCaption = new(4909);
    static readonly TextId MembersCaption = new(4894);
    static readonly TextId ActivityCaption = new(4910);
    static readonly TextId ExpCaption = new(4911);
    static readonly TextId BoardCaption = new(4903);
    static readonly TextId LeaveText = new(4902);
    static readonly TextId AquariumText = new(4904);
    static readonly TextId DonateText = new(4905);
    static readonly TextId FreighterText = new(4906);

    /// <summary>
    /// Loaded in OnCreate. UpdateExp, and so UpdateInfo, depends on it, so neither may be called
    /// earlier.
    /// </summary>
    GuildLevelDefObject levels = null!;

    /// <param name="walkers">Where the active members walk.</param>
    public static GuildInfoView Build(out Node walkers)
    {
        var badge = Ui.Icon(size: 96).Named("Badge");
        var name = Ui.Label("", TextStyle.Heading).Verbatim().Named("Name");
        var level = Ui.Label("", TextStyle.Caption).Named("Level");
        // The experience text is handed to the gauge on the next line, so it is drawn as part of
        // the bar and not as a row of its own.
        var expText = Ui.Label("", TextStyle.SmallOutlined).Verbatim().Named("Exp");
        var bar = Ui.Gauge(Tone.Gold, expText).Named("ExpBar");
        var code = Value("Code");
        var copy = Ui.RoundButton("ui/copy", Tone.Sea, 40).Named("Copy");
        var (boss, rank, members, activity) = (Value("Boss"), Value("Rank"), Value("Members"), Value("Activity"));
        var card = Ui.Column(
                Ui.Row(badge.Node.With(new GuildBadgeHandler { badge = badge }), Ui.Column(name, level).Gap(0).Grow()).Gap(8),
                Fact(ExpCaption, bar.Node),
                Fact(CodeCaption, Ui.Row(code, copy).Gap(6)),
                Ui.Row(Fact(BossCaption, boss).Grow(), Fact(RankCaption, rank).Grow()),
                Ui.Row(Fact(MembersCaption, members).Grow(), Fact(ActivityCaption, activity).Grow()))
            .Gap(6).On(Theme.Well).Pad(14, 12).Width(380);

        var board = Ui.Label("", TextStyle.Body).Verbatim().Aligned(Anchor.TopLeft).Named("MessageBoard");
        var edit = Ui.RoundButton("ui/edit", Tone.Sea, 44).Named("EditMessage");
        var boardBox = Ui.Column(Ui.Row(Ui.Label(BoardCaption, TextStyle.Strong), Ui.Spacer(), edit), board.Grow())
            .Gap(4).With(new Shape(Theme.Card(Tone.Plain))).Pad(14, 10).Height(190);
        // Left empty and handed to the caller through the out parameter. It grows to fill the
        // space between the message board and the row of buttons.
        walkers = Ui.Stack().Named("Walkers").Grow();
        var donate = Ui.Button(DonateText, Tone.Gold).Named("Donate").Grow();
        var aquarium = Ui.Button(AquariumText, Tone.Sea).Named("Aquarium").Grow();
        var freighter = Ui.Button(FreighterText, Tone.Sea).Named("Freighter").Grow();
        var leave = Ui.Button(LeaveText, Tone.Warn).Named("Leave").Grow();
        var right = Ui.Column(boardBox, walkers, Ui.Row(donate, aquarium, freighter, leave).Gap(8)).Gap(8).Grow();
        return Ui.Row(card, right).Gap(Theme.WideGap).Named("GuildInfo").Add(new GuildInfoView
        {
            txtGuildLevel = level,
            txtGuildExp = expText,
            txtGuildName = name,
            txtGuildRank = rank,
            txtGuildMembers = members,
            txtMessageBoard = board,
            txtGuildId = code,
            txtGuildBoss = boss,
            txtActivity = activity,
            btnLeaveGuild = leave,
            btnSendMessage = edit,
            btnGuildFishRoom = aquarium,
            btnDonate = donate,
            btnEnterFreighter = freighter,
            expBar = bar,
            btnCopy = copy,
        });

        // Makes a blank value label. The name passed in becomes the node name.
        static Label Value(string name) => Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named(name);

        // Puts a small caption above a value. It takes any node, which lets the gauge and the code
        // with its copy button use the same layout as a plain label.
        static Node Fact(TextId caption, Node value) =>
            Ui.Column(Ui.Label(caption, TextStyle.Caption).Aligned(Anchor.Left), value).Gap(0);
    }

    public Button BtnLeaveGuild => btnLeaveGuild;

    public Button BtnSendMessage => btnSendMessage;

    public Button BtnGuildFishRoom => btnGuildFishRoom;

    public Button BtnDonate => btnDonate;

    public Button BtnEnterFreighter => btnEnterFreighter;

    public Slider ExpBar => expBar;

    /// <summary>
    /// Overwrites each text from the record, so it can be called again whenever new data arrives.
    /// </summary>
    public void UpdateInfo(PlayerGuildInfo info)
    {
        SetMessage(info.Message);
        // Members are shown against the capacity for the guild's level, so the second number
        // changes when the level does. With 12 members and a capacity of 30 it reads 12/30.
        txtGuildMembers.Text = $"{info.Count}/{GuildMain.Capacity(info.Level)}";
        txtGuildLevel.Text = Friends.FriendCard.LevelText(info.Level);
        txtGuildName.Text = info.GuildName;
        txtGuildRank.Text = $"{info.Rank}";
        txtGuildBoss.Text = info.Nickname;
        // The code shown is the invitation code derived from the record, and this is also the text
        // the copy button takes.
        txtGuildId.Text = info.InvitationCode();
        txtActivity.Text = $"{info.Activity}";
        // The bar's maximum is looked up by the experience itself, not by the record's level, so
        // the bar and the level text come from separate values.
        UpdateExp(info.Exp);
    }

    public void SetMessage(string text) => txtMessageBoard.Text = text;

    public void SetExp(int current, int max)
    {
        // The cast comes before the division because two integers would give 0 for any part below
        // the maximum: 150 of 200 gives 0.75. A maximum of zero or less shows a full bar and
        // avoids dividing by zero.
        expBar.Value = max > 0 ? (float)current / max : 1;
        txtGuildExp.Text = $"{current}/{max}";
    }

    /// <summary>Experience past the last level is shown against that level's top.</summary>
    public void UpdateExp(int exp) => SetExp(exp, levels.Get(exp).MaxExp);

    /// <summary>
    /// Done at creation, ahead of the wiring in OnStart, so the table is there when the first
    /// summary is written.
    /// </summary>
    protected override void OnCreate() => levels = FileManager.Instance.Get<GuildLevelDefObject>();

    protected override void OnStart() => btnCopy.Clicked += () =>
    {
        // Copies what the label shows at the moment of the click, so a code updated later is
        // picked up without wiring the button again.
        txtGuildId.PlainText.CopyToClipboard();
        DialogManager.Bubbles.Create(Copied);
    };
}
