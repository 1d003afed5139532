/*
 * Shows one guild member and turns presses on its four buttons into actions supplied by the
 * caller. BuildTemplate makes the row and attaches handlers that look up onVisitor, onEdit, onFire
 * and onAddFriend when pressed. The caller instantiates the template, assigns those actions and
 * the member's data, fills the labels through the chained setters, and finishes with Build, which
 * adapts the buttons to the player and puts the row into the list. The row sends nothing to the
 * server itself.
 */
using Game.Framework.Repositories;

namespace Game.Social.Guilds;

/// <summary>One member's row: name, job, level, contribution and time away, with a visit, a friend request, removal and a job change.</summary>
public sealed class GuildMemberSlot : Component
{
    public const string Template = "GuildMemberSlot";

    static readonly TextId Visit = new(2942);
    static readonly TextId Befriend = new(4918);

    public required Button btnVisit;
    public required Button btnEdit;
    public required Button btnFire;
    public required Button btnAddFriend;
    public required Label txtName;
    public required Label txtRank;
    public required Label txtContribution;
    public required Label txtLevel;
    public required Label txtTime;
    public required Image avatar;

    /// <summary>
    /// May be set at any time after the row is made, since the buttons read them at each press;
    /// while one is null its button does nothing.
    /// </summary>
    public Action? onVisitor;
    public Action? onEdit;
    public Action? onFire;
    public Action? onAddFriend;

    /// <summary>
    /// Data for the caller to store with the row. Setting these does not change the labels, and the
    /// text setters below do not change them.
    /// </summary>
    public int Id { get; set; }

    public int NinId { get; set; }

    public int JobId { get; set; }

    public GuildMemberSlotDef GuildMemberSlotDef { get; set; } = null!;

    /// <summary>
    /// Lays out the row under the name in Template. The component is added before the handlers are
    /// attached, because they reach the actions through it.
    /// </summary>
    [Template(Template)]
    static Node BuildTemplate()
    {
        var avatar = Ui.Icon(size: 56);
        var plate = Ui.Shape(new ShapeStyle(Theme.Sand, 32) { Outline = Theme.Ink, OutlineWidth = 2 }, avatar).Size(64);
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Nickname");
        var rank = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Job");
        var level = Ui.Label("", TextStyle.Small).Aligned(Anchor.Left).Named("Level");
        var contribution = Ui.Label("", TextStyle.Strong).Verbatim().Named("Contribution");
        var time = Ui.Label("", TextStyle.Small).Verbatim().Named("Time");
        var visit = Ui.Button(Visit, Tone.Confirm).Named("Visit").MinSize(110);
        var friend = Ui.Button(Befriend, Tone.Sea).Named("AddFriend").MinSize(130);
        var edit = Ui.RoundButton("ui/edit", Tone.Gold, 48).Named("Edit");
        var fire = Ui.RoundButton("ui/bin", Tone.Warn, 48).Named("Fire");
        var row = Ui.Row(
                plate,
                Ui.Column(name, Ui.Row(rank, level).Gap(8)).Gap(0).Width(260),
                Ui.Column(Ui.Icon("ui/star", 26), contribution).Gap(0).Width(90),
                Ui.Column(Ui.Icon("ui/clock", 26), time).Gap(0).Width(110),
                Ui.Spacer(),
                visit, friend, edit, fire)
            .Gap(8).With(new Shape(Theme.Card(Tone.Sea))).Pad(10, 6).Height(86).Named("GuildMemberSlot");
        var slot = row.Add(new GuildMemberSlot
        {
            btnVisit = visit,
            btnEdit = edit,
            btnFire = fire,
            btnAddFriend = friend,
            txtName = name,
            txtRank = rank,
            txtContribution = contribution,
            txtLevel = level,
            txtTime = time,
            avatar = avatar,
        });
        // Calls through the slot's field and not through a copy of the action, so an action
        // assigned or swapped later is the one that runs.
        visit.Clicked += () => slot.onVisitor?.Invoke();
        edit.Clicked += () => slot.onEdit?.Invoke();
        fire.Clicked += () => slot.onFire?.Invoke();
        friend.Clicked += () => slot.onAddFriend?.Invoke();
        return row;
    }

    public GuildMemberSlot SetName(string text) => Set(txtName, text);

    public GuildMemberSlot SetRank(string text) => Set(txtRank, text);

    public GuildMemberSlot SetLevel(string text) => Set(txtLevel, text);

    public GuildMemberSlot SetContribution(string text) => Set(txtContribution, text);

    public GuildMemberSlot SetTime(string text) => Set(txtTime, text);

    /// <summary>
    /// Looks up the picture by its id. Zero or less skips the lookup and keeps the present picture,
    /// and the chain goes on either way.
    /// </summary>
    public GuildMemberSlot SetAvatar(int avatarId)
    {
        if (avatarId > 0)
            avatar.Sprite = IconRepository.Instance.GetSprite(avatarId);
        return this;
    }

    /// <param name="hasPower">Whether the player may remove this member.</param>
    /// <param name="me">Whether this is the player's own row.</param>
    public void Build(Node target, bool hasPower, bool me)
    {
        // Removal is hidden without the power for it, while the visit button stays in view on the
        // player's own row but can't be pressed. The edit and friend buttons are not touched here,
        // so the caller has to set those itself.
        btnFire.Node.Active = hasPower;
        btnVisit.Interactable = !me;
        // The row joins the list after its buttons are set; the scale is then put back to one.
        Node.SetParent(target);
        Node.Scale = Vector2.One;
    }

    /// <summary>
    /// Shared by the text setters; returns the row to keep the chain going.
    /// </summary>
    GuildMemberSlot Set(Label label, string text)
    {
        label.Text = text;
        return this;
    }
}
