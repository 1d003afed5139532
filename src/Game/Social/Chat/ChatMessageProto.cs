/*
 * Converts a chat message to and from its payload maps. ToProtoObj and ToProtoCmd serve sending,
 * while the static Create reads a received payload and is also what ChatHistoryProto applies to
 * each entry of a history.
 */
namespace Game.Social.Chat;

/// <summary>A text or emoji message, going out or come in.</summary>
public sealed class ChatMessageProto : IProtoCmd
{
    public string Message { get; set; } = "";
    public string ClientId { get; set; } = "";
    public int StartIndex { get; set; }
    public string Nickname { get; set; } = "";
    /// <summary>
    /// Written when sending but not read by Create, so it is 0 on a received message.
    /// </summary>
    public int ChannelId { get; set; }
    /// <summary>
    /// Travels under the Command key, in both directions, and not under ChatConstants.Type.
    /// </summary>
    public int Type { get; set; }
    /// <summary>
    /// A received message without this entry gets avatar 0 and player 0; one with malformed fields
    /// makes Create throw.
    /// </summary>
    public ChatFields Fields { get; set; } = new();

    public ChatProtoObj ToProtoObj() => new()
    {
        StrMap =
        {
            [ChatConstants.ClientId] = ClientId,
            [ChatConstants.Nickname] = Nickname,
            [ChatConstants.Message] = Message,
            [ChatConstants.Fields] = Fields.ToSerialize(),
        },
        IntMap = { [ChatConstants.StartIndex] = StartIndex, [ChatConstants.Command] = Type, [ChatConstants.ChannelId] = ChannelId },
    };

    public ChatProtoCmd ToProtoCmd(string extension, string action) => ChatPayload.Wrap(extension, action, ToProtoObj());

    /// <exception cref="KeyNotFoundException">A key that every message has is missing.</exception>
    public static ChatMessageProto Create(ChatProtoObj obj) => new()
    {
        Message = obj.StrMap[ChatConstants.Message],
        StartIndex = obj.IntMap[ChatConstants.Index],
        Nickname = obj.StrMap[ChatConstants.Nickname],
        ClientId = obj.StrMap[ChatConstants.ClientId],
        Type = obj.IntMap[ChatConstants.Command],
        Fields = obj.StrMap.TryGetValue(ChatConstants.Fields, out var fields) ? ChatFields.DeSerialize(fields) : new ChatFields(),
    };
}
