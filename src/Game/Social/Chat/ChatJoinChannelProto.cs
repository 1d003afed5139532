/*
 * Carries what ChatSender.Join sends: ToProtoObj sorts the values by type into the integer and
 * string maps, and ToProtoCmd wraps them in an envelope for the given channel code and action.
 */
namespace Game.Social.Chat;

/// <summary>The request to join a channel.</summary>
public sealed record ChatJoinChannelProto(int ChannelId, string Session, int Password, string Nickname, string ClientId, int StartIndex)
    : IProtoCmd
{
    public ChatProtoObj ToProtoObj() => new()
    {
        IntMap = { [ChatConstants.ChannelId] = ChannelId, [ChatConstants.Password] = Password, [ChatConstants.StartIndex] = StartIndex },
        StrMap = { [ChatConstants.Session] = Session, [ChatConstants.Nickname] = Nickname, [ChatConstants.ClientId] = ClientId },
    };

    public ChatProtoCmd ToProtoCmd(string extension, string action) => ChatPayload.Wrap(extension, action, ToProtoObj());
}
