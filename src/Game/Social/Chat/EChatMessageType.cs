namespace Game.Social.Chat;

public enum EChatMessageType : byte
{
    Message = ChatExtension.TextMessage,
    Emoji = ChatExtension.EmojiMessage,
}
