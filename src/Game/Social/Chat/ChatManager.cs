/*
 * Owns the socket, the sender and the table of handlers, all made by Init, which must run before
 * anything can be sent or received. Outgoing requests go through ChatSender; incoming bytes are
 * decoded in OnReceive and given to the handler registered for their action. The handlers work on
 * the channel manager, whose events are relayed to this component's own callbacks.
 */
namespace Game.Social.Chat;

/// <summary>The chat client: one connection, the login, and a handler for each kind of frame that comes in.</summary>
public sealed class ChatManager : Component
{
    public Action<string>? onPopMessage;
    public Action<EChannel, EChannel>? onChannelDirty;
    public Action? onConnected;
    public Action? onLogin;

    /// <summary>Only the developers' test panel connects by this.</summary>
    public string address = "";

    public ESocketType eSocketType = ESocketType.Web;

    public required ChatChannelManager channelManager;

    WebSocketService? service;
    ChatSender? sender;
    // Held as objects, in a table of the kind that the scenes' blackboards use: one over the handler type brought a family
    // of types of its own.
    Dictionary<string, object> actions = [];

    /// <summary>
    /// False before Init as well, since there is no service yet.
    /// </summary>
    public bool Connected => service?.IsConnected() ?? false;

    public void Init(string clientId, string url)
    {
        service = new WebSocketService();
        service.Init(url, eSocketType, OnConnected, OnReceive, OnDisconnected);
        service.Connect();
        sender = new ChatSender(service);
        // The channels are built around the sender, so it has to exist by now.
        channelManager.InitChannels(sender);
        actions = new Dictionary<string, object>
        {
            [ChatAction.Message] = new MessageHandler(channelManager, clientId),
            [ChatAction.History] = new HistoryHandler(channelManager, clientId),
            [ChatAction.Join] = new JoinHandler(channelManager, sender),
            [ChatAction.Exit] = new LeaveHandler(channelManager),
            [ChatAction.Login] = new LoginHandler(channelManager, sender),
            [ChatAction.Broadcast] = new BoardCastHandler(channelManager),
        };
        // The relays read this component's callbacks when an event fires, so a subscriber set
        // after Init is still reached.
        channelManager.onLogin = () => onLogin?.Invoke();
        channelManager.onChannelDirty = (dirty, current) => onChannelDirty?.Invoke(dirty, current);
        channelManager.onPopMessage = text => onPopMessage?.Invoke(text);
    }

    public void Login(string extension, string session, string clientId, string nickname) =>
        sender?.Login(extension, session, clientId, nickname);

    public IChannel GetChannel(EChannel channel) => channelManager.GetChannel(channel);

    public IChannel GetCurrentChannel() => channelManager.GetCurrentChannel();

    /// <summary>Counts every channel left; their ids stay for the joins that follow.</summary>
    public void Purge()
    {
        foreach (var channel in channelManager.All)
        {
            // Joined belongs to ChannelBase, so a channel of another kind is passed over.
            if (channel is ChannelBase joined)
                joined.Joined = false;
        }
    }

    public void Reconnect() => service?.ReconnectAsync();

    public void Clear() => service?.Destroy();

    public void Exit()
    {
        if (!Connected)
            return;
        // The service cannot be null here, because Connected is true only when there is one.
        service!.CloseAsync();
        Log.Info("The websocket was closed.");
    }

    protected override void OnDestroy() => Clear();

    void OnConnected()
    {
        Log.Info("The client connection was successful.");
        onConnected?.Invoke();
    }

    static void OnDisconnected() => Log.Info("The client was lost the connection.");

    void OnReceive(byte[] bytes)
    {
        if (Encrypter.Deserialize(bytes) is not { } cmd)
        {
            Log.Warning("Data can't deserialize from server.");
            return;
        }
        // An action missing from the table yields null, which fails the type test too, so an
        // unknown frame is logged and dropped.
        if (actions.GetValueOrDefault(cmd.Action) is not IHandler handler)
        {
            Log.Warning($"Action not found by name:{cmd.Action}");
            return;
        }

        // A missing payload key or unknown channel code raises KeyNotFoundException, and malformed
        // sender fields raise FormatException. Such a frame costs one warning and the next is
        // handled as usual, though whatever the handler did before the throw stays done.
        try
        {
            handler.Execute(cmd);
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException or NotSupportedException or InvalidCastException)
        {
            Log.Warning($"Error: {error.Message}");
        }
    }
}
