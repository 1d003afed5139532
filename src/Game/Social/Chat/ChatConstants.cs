namespace Game.Social.Chat;

/// <summary>The channel codes and payload keys of the chat.</summary>
public static class ChatConstants
{
    public const string WorldExtension = ChatExtension.WorldChannel;
    public const string TeamExtension = ChatExtension.TeamChannel;
    public const string GuildExtension = ChatExtension.GuildChannel;
    public const string AdminExtension = ChatExtension.AdminChannel;

    public const string ClientId = ChatExtension.ClientId;
    public const string Nickname = ChatExtension.Nickname;
    public const string Message = ChatExtension.Text;
    public const string Fields = ChatExtension.Fields;
    public const string Session = ChatExtension.Session;
    public const string Command = ChatExtension.Command;
    public const string ChannelId = ChatExtension.ChannelId;
    public const string Password = ChatExtension.Password;
    public const string StartIndex = ChatExtension.MessageIndex;
    public const string Index = ChatExtension.MessageIndex;
    public const string Data0 = ChatExtension.Data0;
    public const string Type = ChatExtension.Type;
    public const string Avatar = ChatExtension.Avatar;
}
