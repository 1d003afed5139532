/*
 * Lays out a result panel and sets its texts, pictures and rows. A derived view passes a fresh
 * instance to Build, which fills the widget fields that the setters rely on and adds the instance
 * to the root node. BattleResultController then sets names and rows, and calls DoShow and DoPlay.
 * Messages is read when a nickname is set, so each derived panel supplies its own wording.
 */
using Game.Arena.Stage;

namespace Game.Arena.Replay;

/// <summary>
/// What the winner and the loser panels share: both names with a line about each, the player's picture, the rival's
/// figure, and a row for each contest.
/// </summary>
public abstract class BattleResultPanel : Component
{
    /// <summary>
    /// The widget fields are null until Build assigns them, so a panel made with new alone can't
    /// take names or avatars.
    /// </summary>
    public Label alphaNickname = null!;
    public Label betaNickname = null!;
    public List<BattleTeamInfoProperty> properties = null!;
    public Image iconAvatar = null!;
    public Label myMessageA = null!;
    public Label myMessageB = null!;
    public Label otherMessage = null!;
    public Node avatarPlaceholder = null!;
    public string soundName = "";

    /// <summary>The texts of the three lines, each with one name to fill in.</summary>
    protected abstract (TextId A, TextId B, TextId Other) Messages { get; }

    public string SoundName => soundName;

    /// <summary>Lays out a panel and fills in its widgets.</summary>
    protected static T Build<T>(T panel, string title, Tone tone) where T : BattleResultPanel
    {
        var heading = Ui.Shape(Theme.Plate(tone, 22), Ui.Label(title, TextStyle.Title with { Size = 40 })).Pad(48, 0).Height(72)
            .Pin(Anchor.Top, 0, 10);
        var picture = Ui.Image().Named("Avatar").Size(84);
        // The scale is on the placeholder; AttachAvatar sets the figure's own to one, so it
        // appears at 1.7.
        var placeholder = new Node("Rival").Size(0).At(Anchor.Bottom, 0, 8).Scaled(1.7f);
        (panel.alphaNickname, panel.betaNickname) = (Ui.Label("", TextStyle.Heading).Named("AlphaName"), Ui.Label("", TextStyle.Heading).Named("BetaName"));
        (panel.myMessageA, panel.myMessageB, panel.otherMessage) = (Line(), Line(), Line());
        // One row for each entry of Programmes.All, in that order; Find returns null for a contest
        // outside it.
        panel.properties = [.. Programmes.All.Select(BattleTeamInfoProperty.Build)];
        (panel.iconAvatar, panel.avatarPlaceholder) = (picture, placeholder);

        var mine = Ui.Column(Ui.Shape(Theme.Water, picture).Size(100), panel.alphaNickname, panel.myMessageA, panel.myMessageB).Gap(4).Width(250);
        var theirs = Ui.Column(Ui.Stack(Ui.Shape(Theme.Meadow).Float(), placeholder).Size(100), panel.betaNickname, panel.otherMessage)
            .Gap(4).Width(250);
        var rows = Ui.Column(panel.properties.Select(row => row.Node)).Gap(4);
        var body = Ui.Column(Ui.Row(mine, Ui.Spacer(), theirs), rows).Gap(Theme.Gap).Pad(new Insets(30, 62, 30, 22));
        // The tween grows the panel from .3 of its size to full size in .4 seconds. DoPlay finds
        // it by its Id, so the two strings have to match.
        return Ui.Stack(body, heading).On(Theme.Panel).Size(780, 590).At(Anchor.Center, 0, 34).Named(typeof(T).Name)
            .With(new TweenPlayer(node => node.TweenScale(1, .4f).From(.3f).Ease(Ease.OutBack)) { Id = "Play" })
            .Add(panel);

        static Label Line() => Ui.Label("", TextStyle.Caption with { Wraps = true });
    }

    /// <summary>
    /// The panel starts hidden and appears when DoShow activates its node.
    /// </summary>
    protected override void OnStart() => DoHide();

    public void DoHide()
    {
        Node.Active = false;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoShow() => Node.Active = true;

    public void DoPlay() => TweenPlayer.Find(Node, "Play")?.Restart();

    /// <summary>
    /// The player's name goes into the name label and two message lines, so the three change
    /// together.
    /// </summary>
    public void SetAlphaNickname(string value)
    {
        alphaNickname.Text = value;
        myMessageA.Text = BBCodeConverter.ReplaceText(Messages.A, value);
        myMessageB.Text = BBCodeConverter.ReplaceText(Messages.B, value);
    }

    public void SetBetaNickname(string value)
    {
        betaNickname.Text = value;
        otherMessage.Text = BBCodeConverter.ReplaceText(Messages.Other, value);
    }

    public void DoHideSlots()
    {
        foreach (var row in properties)
            row.DoHide();
    }

    /// <summary>The row of a contest, or none for a contest that the panel has no row for.</summary>
    public BattleTeamInfoProperty? Find(int programmeId) => properties.FirstOrDefault(row => row.ProgrammeId == programmeId);

    public virtual void SetAvatar(Sprite? picture) => iconAvatar.Sprite = picture;

    public void AttachAvatar(Node avatar)
    {
        // Position and scale are set after the reparenting, so that they hold relative to the
        // placeholder.
        avatar.SetParent(avatarPlaceholder);
        avatar.LocalPosition = Vector3.Zero;
        avatar.Scale = Vector2.One;
    }
}
