/*
 * Carries what ChatSender.Leave sends: the player's id and name as strings, the channel as an
 * integer, wrapped in an envelope by ToProtoCmd.
 */
namespace Game.Social.Chat;

/// <summary>The request to leave a channel.</summary>
public sealed record ChatLeaveProto(string ClientId, int ChannelId, string Nickname) : IProtoCmd
{
    public ChatProtoObj ToProtoObj() => new()
    {
        StrMap = { [ChatConstants.ClientId] = ClientId, [ChatConstants.Nickname] = Nickname },
        IntMap = { [ChatConstants.ChannelId] = ChannelId },
    };

    public ChatProtoCmd ToProtoCmd(string extension, string action) => ChatPayload.Wrap(extension, action, ToProtoObj());
}
