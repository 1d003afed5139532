/*
 * Shows a friend's name, level and picture on a small card. Build makes the nodes and attaches the
 * view, which creates its own model and binds the name and level to labels. The picture takes
 * another way, through a callback that the view places on the model.
 */
using Engine.Binding;

namespace Game.Trade.Stall;

/// <summary>A card of a friend whose stall is a step away.</summary>
public sealed class StallUserInfoView : View<StallUserInfoViewModel>
{
    public required Label txtNickname { get; init; }
    public required Label txtLevel { get; init; }
    public required Image avatar { get; init; }

    public static StallUserInfoView Build(string name)
    {
        var avatar = Ui.Image().Named("Avatar").Size(44);
        var nickname = Ui.Label("", TextStyle.Small).Named("Name");
        var level = Ui.Label("", TextStyle.SmallOutlined).Named("Level");
        var card = Ui.Row(avatar, Ui.Column(nickname, Ui.Row(Ui.Icon("ui/star", 20), level).Gap(2)).Gap(0).Grow()).Gap(6)
            .On(Theme.Card(Tone.Sea)).Pad(8, 4).Width(180).Named(name);
        return card.Add(new StallUserInfoView { txtNickname = nickname, txtLevel = level, avatar = avatar });
    }

    protected override void OnCreate() => Model = new StallUserInfoViewModel();

    protected override void OnInitialize()
    {
        Bind(model => model.Nickname, nickname => txtNickname.Text = nickname);
        Bind(model => model.Level, level => txtLevel.Text = $"{level}");
    }

    /// <summary>
    /// Runs for each new model, so a replacement also gets the callback; without it, a picture
    /// handed to that model would not reach the card.
    /// </summary>
    protected override void OnModelChanged(StallUserInfoViewModel? previous, StallUserInfoViewModel current) =>
        current.OnUserImage = picture => avatar.Sprite = picture;
}
