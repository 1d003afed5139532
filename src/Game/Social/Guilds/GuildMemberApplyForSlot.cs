/*
 * Shows one request to join and keeps its remaining time up to date. SetPhoto does more than its
 * name says: it ties the row to a request, fills in name, level and picture, and subscribes to the
 * request's ticks, which OnTick turns into text. OnDestroy ends that subscription. The caller sets
 * the two button actions through ConfirmEvent and CancelEvent, and calls Build last to put the row
 * into its list.
 */
using Game.Framework.Repositories;
using Game.User.Social;

namespace Game.Social.Guilds;

/// <summary>One request to join: who asks, at what level, how long it still stands, and the buttons to take or turn it down.</summary>
public sealed class GuildMemberApplyForSlot : Component
{
    public const string Template = "GuildMemberApplyForSlot";

    static readonly TextId Agree = new(4444);
    static readonly TextId Refuse = new(4445);

    public required Image imgPhoto;
    public required Label nickname;
    public required Label level;
    public required Label applyForTime;
    public required Button btnOk;
    public required Button btnNo;

    /// <summary>
    /// The request whose ticks this row follows, kept so that it can be unsubscribed; null until
    /// SetPhoto.
    /// </summary>
    PlayerGuildMemberApplyForDef? applyForDef;

    public int Id { get; private set; }

    [Template(Template)]
    static Node BuildTemplate()
    {
        var photo = Ui.Icon(size: 56);
        var plate = Ui.Shape(new ShapeStyle(Theme.Sand, 32) { Outline = Theme.Ink, OutlineWidth = 2 }, photo).Size(64);
        var name = Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Nickname");
        var grade = Ui.Label("", TextStyle.Caption).Verbatim().Aligned(Anchor.Left).Named("Level");
        var time = Ui.Label("", TextStyle.Small).Verbatim().Named("Time");
        var ok = Ui.Button(Agree, Tone.Confirm).Named("Agree").MinSize(120);
        var no = Ui.Button(Refuse, Tone.Warn).Named("Refuse").MinSize(120);
        var row = Ui.Row(plate, Ui.Column(name, grade).Gap(0).Width(300), Ui.Row(Ui.Icon("ui/clock", 26), time).Gap(4), Ui.Spacer(), ok, no)
            .Gap(10).With(new Shape(Theme.Card(Tone.Sea))).Pad(10, 6).Height(86).Named("GuildMemberApplyForSlot");
        return row.Add(new GuildMemberApplyForSlot
        {
            imgPhoto = photo,
            nickname = name,
            level = grade,
            applyForTime = time,
            btnOk = ok,
            btnNo = no,
        });
    }

    public GuildMemberApplyForSlot SetId(int id)
    {
        Id = id;
        Node.Name = $"{id}";
        return this;
    }

    public GuildMemberApplyForSlot SetNickname(string text)
    {
        nickname.Text = text;
        return this;
    }

    public GuildMemberApplyForSlot SetLevel(string text)
    {
        level.Text = text;
        return this;
    }

    public GuildMemberApplyForSlot SetApplyForTime(string text)
    {
        applyForTime.Text = text;
        return this;
    }

    /// <summary>
    /// Replaces the handler instead of adding one, so a row that is set up twice still sends one
    /// answer for each press. CancelEvent works the same way.
    /// </summary>
    public GuildMemberApplyForSlot ConfirmEvent(Action callback)
    {
        btnOk.Clicked = callback;
        return this;
    }

    public GuildMemberApplyForSlot CancelEvent(Action callback)
    {
        btnNo.Clicked = callback;
        return this;
    }

    /// <summary>
    /// Ends the chain, as it returns nothing. The row is filled without a parent and joins the list
    /// only here.
    /// </summary>
    public void Build(Node parent)
    {
        Node.SetParent(parent);
        Node.Scale = Vector2.One;
    }

    /// <summary>Shows the row and follows its countdown.</summary>
    public void SetPhoto(PlayerGuildMemberApplyForDef row)
    {
        // Lets go of the former request first. Otherwise a row given a second request would show
        // the ticks of both, and one given the same request again would be called twice.
        if (applyForDef is not null)
            applyForDef.Trigger.onTick -= OnTick;
        applyForDef = row;
        row.Trigger.onTick += OnTick;
        SetNickname(row.Nickname);
        SetLevel($"Lv.{row.Level}");
        // An avatar id of zero or less leaves the picture as it is.
        if (row.Avatar > 0)
            imgPhoto.Sprite = IconRepository.Instance.GetSprite(row.Avatar);
    }

    protected override void OnDestroy()
    {
        // The request belongs to the player's record and can outlive the row, which is destroyed
        // at each rebuild. Without this its trigger would hold on to the destroyed row and keep
        // calling it.
        if (applyForDef is not null)
            applyForDef.Trigger.onTick -= OnTick;
    }

    /// <summary>
    /// Counts below zero are raised to zero, so -3 seconds reads the same as 0. The id is not
    /// needed, as the row listens to one request only.
    /// </summary>
    void OnTick(int id, int seconds) => SetApplyForTime(TimeUtils.Instance.ConvertTimeToNormalFormat(Math.Max(0, seconds)));
}
