/*
 * Carries what ChatSender.Login sends: three strings and no integers, wrapped in an envelope by
 * ToProtoCmd for the given channel code.
 */
namespace Game.Social.Chat;

/// <summary>The sign-in to the chat.</summary>
public sealed record ChatLoginProto(string Session, string ClientId, string Nickname) : IProtoCmd
{
    public ChatProtoObj ToProtoObj() => new()
    {
        StrMap = { [ChatConstants.Session] = Session, [ChatConstants.ClientId] = ClientId, [ChatConstants.Nickname] = Nickname },
    };

    public ChatProtoCmd ToProtoCmd(string extension, string action) => ChatPayload.Wrap(extension, action, ToProtoObj());
}
