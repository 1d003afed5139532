using Game.Net;

namespace Game.Social.Guilds;

/// <summary>Sends the guild's requests.</summary>
public static class GuildSender
{
    public const string Extension = "X";
    public const string OpenGuild = "a";
    public const string UpdateMemberInfo = "5";

    public static void SendOpenGuild(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Extension, OpenGuild, ninId));

    public static void SendOnUpdateGuildInfo(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Extension, UpdateMemberInfo, ninId));
}
