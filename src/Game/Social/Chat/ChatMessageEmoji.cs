namespace Game.Social.Chat;

/// <summary>Builds the view of an emoji message; its text is the emoji's number.</summary>
public sealed class ChatMessageEmoji(Node content) : ChatMessageBase<ChatEmoji>(content)
{
    public override ChatEmoji Create(ChatMessageProto message, bool me)
    {
        var view = ChatEmoji.Build(me);
        view.chatBase.Set(message.Fields.AvatarId, message.Nickname);
        if (Sprite.Load(ChatSystemConstants.EmojiPicture(message.Message)) is { } picture)
            view.emoji.Sprite = picture;
        view.Id = message.StartIndex;
        Place(view.Node, Content);
        view.onOpenProfile = OpenProfile(message.Fields.NinID);
        return view;
    }
}
