/*
 * Builds the frame around a chat message and fills in its sender. Build lays out the parts around
 * the given content, and Set must follow to supply the name, the portrait and the click.
 */
using Game.Framework.Repositories;

namespace Game.Social.Chat;

/// <summary>What both kinds of message show: the sender's portrait and name, and the press that opens their card.</summary>
public sealed class ChatBase(Image avatar, Label nickname, Button button, bool me)
{
    public Image Avatar => avatar;
    public Label Nickname => nickname;
    public Button Button => button;
    public bool Me => me;

    public Action? onOpenProfile;

    public void Set(int avatarId, string name)
    {
        // Without a positive id or a found sprite, the portrait keeps the picture it has, at first
        // the icon from Build.
        if (avatarId > 0 && IconRepository.Instance.GetSprite(avatarId) is { } picture)
            avatar.Sprite = picture;
        nickname.Text = name;
        // Assigning replaces the earlier handler, so repeated calls to Set don't stack.
        // onOpenProfile is read at the click and may be set later.
        button.Clicked = () =>
        {
            if (!me)
                onOpenProfile?.Invoke();
        };
    }

    public static (Node Face, ChatBase Base) Build(bool me, Node content)
    {
        var avatar = Ui.Icon("ui/friends", 48);
        var portrait = Ui.Shape(new ShapeStyle(Theme.Sand, 30) { Outline = Theme.Ink, OutlineWidth = 2 }, avatar).Size(56);
        var button = Ui.Pressable(portrait).Named("Sender");
        var nickname = Ui.Label("", TextStyle.Small).Verbatim().Aligned(me ? Anchor.Right : Anchor.Left).Named("Nickname");
        var column = Ui.Column(nickname, content).Gap(2);
        // The spacer takes the free side, pushing the player's own messages right and others'
        // left, with the portrait outermost.
        var row = me ? Ui.Row(Ui.Spacer(), column, button) : Ui.Row(button, column, Ui.Spacer());
        return (row.Gap(8), new ChatBase(avatar, nickname, button, me));
    }
}
