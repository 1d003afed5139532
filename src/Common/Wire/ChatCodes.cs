/*
 * Names the strings and numbers that the two ends of a chat connection must agree on, in three
 * sets: channels, actions and payload keys. The sets overlap in value, so a string has meaning
 * only by the place it stands in.
 */
namespace Common.Wire;

/// <summary>The channel codes, actions and payload keys of the chat service.</summary>
public static class ChatCodes
{
    public const string WorldChannel = "a";
    public const string TeamChannel = "b";
    public const string GuildChannel = "c";
    public const string AdminChannel = "d";

    /// <summary>
    /// "a" to "d" are channel codes as well: "a" is WorldChannel there and Message here, so the two
    /// sets can't be swapped or tested against each other.
    /// </summary>
    public const string Message = "a";
    public const string History = "b";
    public const string Join = "c";
    public const string Exit = "d";
    public const string Login = "e";
    public const string Broadcast = "f";

    public const string Data0 = "d0";
    public const string ClientId = "cid";
    public const string Nickname = "nk";
    public const string Text = "msg";
    public const string Fields = "fl";
    public const string Session = "sen";
    public const string Command = "cmd";
    public const string ChannelId = "ch";
    public const string Password = "pd";
    /// <summary>
    /// The key "i" is a payload key; no action or channel has that letter.
    /// </summary>
    public const string MessageIndex = "i";
    public const string Type = "type";
    public const string Avatar = "avt";

    /// <summary>The one world channel.</summary>
    public const int WorldChannelId = 1;

    public const int TextMessage = 0;
    public const int EmojiMessage = 1;
    public const int EmojiCount = 28;
}
