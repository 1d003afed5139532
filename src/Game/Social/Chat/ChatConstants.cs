/*
 * Gives the chat's channel codes and payload keys their local names by aliasing constants of
 * ChatCodes. The request records write under these keys and ChatMessageProto reads by them, so a
 * changed value alters both directions at once.
 */
namespace Game.Social.Chat;

/// <summary>The channel codes and payload keys of the chat.</summary>
public static class ChatConstants
{
    public const string WorldExtension = ChatCodes.WorldChannel;
    public const string TeamExtension = ChatCodes.TeamChannel;
    public const string GuildExtension = ChatCodes.GuildChannel;
    public const string AdminExtension = ChatCodes.AdminChannel;

    public const string ClientId = ChatCodes.ClientId;
    public const string Nickname = ChatCodes.Nickname;
    public const string Message = ChatCodes.Text;
    public const string Fields = ChatCodes.Fields;
    public const string Session = ChatCodes.Session;
    public const string Command = ChatCodes.Command;
    public const string ChannelId = ChatCodes.ChannelId;
    public const string Password = ChatCodes.Password;
    public const string StartIndex = ChatCodes.MessageIndex;
    /// <summary>
    /// The same key as StartIndex: a number written under one name is read back under the other.
    /// </summary>
    public const string Index = ChatCodes.MessageIndex;
    public const string Data0 = ChatCodes.Data0;
    public const string Type = ChatCodes.Type;
    public const string Avatar = ChatCodes.Avatar;
}
