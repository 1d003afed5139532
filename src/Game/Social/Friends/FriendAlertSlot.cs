using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>
/// One line from a friend in the message box, with the time that it has left beside a clock, so that the countdown
/// does not read as the hour at which it was sent. Tapping it marks it heard.
/// </summary>
public sealed class FriendAlertSlot : Component
{
    public required Label txtTime;
    public required Button button;

    public int Id { get; private set; }

    public static FriendAlertSlot Build(PlayerFriendMessageBoxDef message)
    {
        var name = Ui.Label(message.Nickname, TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named("Nickname");
        var time = Ui.Label("", TextStyle.Caption).Verbatim().Named("Time");
        var text = Ui.Label(new TextId(message.MessageId), TextStyle.Small with { Wraps = true }).Aligned(Anchor.Left).Named("Text");
        var left = Ui.Row(Ui.Icon("ui/clock", 20), time).Gap(4).Named("Left");
        var face = Ui.Column(Ui.Row(name.Grow(), left), text).Gap(2).Pad(10, 8).On(Theme.Card());
        var button = Ui.Pressable(face).Named($"{message.Id}");
        var slot = button.Node.Add(new FriendAlertSlot { txtTime = time, button = button, Id = message.Id });
        button.Clicked = () => SocialSender.SendFriendHeard(Player.Instance.NinId, [slot.Id]);
        slot.SetTime(message.UpdateTime);
        return slot;
    }

    public void SetTime(double seconds) => txtTime.Text = TimeUtils.Instance.ConvertToTimerMinute(Math.Max(0, seconds));
}
