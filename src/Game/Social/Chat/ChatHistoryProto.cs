namespace Game.Social.Chat;

/// <summary>The request for a channel's earlier messages, and the reading of the answer.</summary>
public sealed record ChatHistoryProto(string ClientId, int StartIndex) : IProtoCmd
{
    public ChatProtoObj ToProtoObj() => new()
    {
        StrMap = { [ChatConstants.ClientId] = ClientId },
        IntMap = { [ChatConstants.StartIndex] = StartIndex },
    };

    public ChatProtoCmd ToProtoCmd(string extension, string action) => ChatPayload.Wrap(extension, action, ToProtoObj());

    /// <summary>The messages in the order to show them. A message that cannot be read stops the reading there.</summary>
    public static IEnumerable<ChatMessageProto> CreateHistory(ChatProtoObj obj) => obj.ProtoArray.Select(ChatMessageProto.Create);
}
