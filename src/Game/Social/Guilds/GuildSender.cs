using Game.Net;

namespace Game.Social.Guilds;

/// <summary>Sends the guild's requests.</summary>
public static class GuildSender
{

    public static void SendOpenGuild(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(GuildExtension.Code, GuildExtension.OpenGuild, ninId));

    public static void SendOnUpdateGuildInfo(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(GuildExtension.Code, GuildExtension.UpdateMemberInfo, ninId));
}
