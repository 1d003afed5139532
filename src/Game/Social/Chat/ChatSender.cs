/*
 * Turns each chat operation into a request record, wraps it with the channel code and the matching
 * action, and serializes it for the socket. Text and emoji messages share one path and differ only
 * in their type number. Nothing here waits for an answer; replies come in through ChatManager.
 */
using Game.Net.Session;

namespace Game.Social.Chat;

/// <summary>Builds the chat's requests and sends them on the connection.</summary>
public sealed class ChatSender
{
    readonly WebSocketService service;

    public ChatSender(WebSocketService service)
    {
        this.service = service;
        Log.Info("The chat sender was initiated successful.");
    }

    /// <summary>
    /// Looked up again for each message, and true while no GameCore exists.
    /// </summary>
    static bool EnableUtf8 => GameCore.Existing?.enableUtf8 ?? true;

    public void Login(string extension, string session, string clientId, string nickname) =>
        Send(new ChatLoginProto(session, clientId, nickname).ToProtoCmd(extension, ChatAction.Login));

    public void Join(string extension, string clientId, string nickname, int channelId, int startIndex, int password, string session) =>
        Send(new ChatJoinChannelProto(channelId, session, password, nickname, clientId, startIndex).ToProtoCmd(extension, ChatAction.Join));

    public void History(string extension, string clientId, int startIndex) =>
        Send(new ChatHistoryProto(clientId, startIndex).ToProtoCmd(extension, ChatAction.History));

    public void Message(string extension, ChatMessageModel model) => Send(extension, model, EChatMessageType.Message);

    public void Emoji(string extension, ChatMessageModel model) => Send(extension, model, EChatMessageType.Emoji);

    public void Leave(string extension, string clientId, string nickname, int channelId) =>
        Send(new ChatLeaveProto(clientId, channelId, nickname).ToProtoCmd(extension, ChatAction.Exit));

    /// <summary>
    /// An outgoing message carries index 0. The channel and fields come from the model itself, so
    /// the caller must have set them.
    /// </summary>
    void Send(string extension, ChatMessageModel model, EChatMessageType type) =>
        Send(model.ToProto(type, startIndex: 0, model.ChannelId, model.Fields, EnableUtf8).ToProtoCmd(extension, ChatAction.Message));

    void Send(ChatProtoCmd cmd)
    {
        // When serializing yields null, nothing is sent and the caller is not told.
        if (Encrypter.Serialize(cmd) is { } bytes)
            service.SendAsync(bytes);
    }
}
