/*
 * Pairs an emoji picture with the shared ChatBase frame, and passes the profile callback through
 * to that frame.
 */
namespace Game.Social.Chat;

/// <summary>An emoji message.</summary>
public sealed class ChatEmoji : Component, IChatView
{
    public required Image emoji;
    public required ChatBase chatBase;

    public int Id { get; set; }

    public Node Root => Node;

    public Action? onOpenProfile { get => chatBase.onOpenProfile; set => chatBase.onOpenProfile = value; }

    public static ChatEmoji Build(bool me)
    {
        // Picture "1" only fills the icon at first; ChatMessageEmoji replaces it when the
        // message's own picture loads.
        var emoji = Ui.Icon(ChatSystemConstants.EmojiPicture("1"), 64).Named("Emoji");
        var (face, parts) = ChatBase.Build(me, emoji);
        return face.Named(me ? "Me" : "Other").Add(new ChatEmoji { emoji = emoji, chatBase = parts });
    }
}
