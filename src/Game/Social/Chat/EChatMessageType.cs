/*
 * Takes the type numbers of outgoing messages from ChatCodes.
 */
namespace Game.Social.Chat;

public enum EChatMessageType : byte
{
    Message = ChatCodes.TextMessage,
    Emoji = ChatCodes.EmojiMessage,
}
