using Game.Framework.Configuration;
using Game.Net.Dispatch;
using Game.Net.Simulation;
using Game.Net.Transport;
using Game.UI.Dialogs;

namespace Game.Net;

/// <summary>
/// The one object through which the client talks to the game server. It turns envelopes into bytes and back, keeps the
/// request mask up while a reply is awaited, and drives the transport and the dispatcher once a frame.
/// </summary>
public sealed class SocketConnector : ComponentSingleton<SocketConnector>, ISocketConnector
{
    readonly Queue<Deferred> deferred = new();
    ITcpClient? layer;

    public event Action? onConnected;
    public event Action? onDisconnected;
    public event Action? onFailed;
    public event Action? onDataError;
    public event Action<bool>? onWaitingForConnection;

    /// <summary>An attempt to connect failed.</summary>
    public event Action? onConnectFailed;

    /// <summary>A message was lost because the link is down.</summary>
    public event Action? onSendDropped;

    /// <summary>Raised before anything goes to the server, while what is shown may still run ahead of the records.</summary>
    public event Action? onSending;

    // No transport reports maintenance yet; the login service announces it.
#pragma warning disable CS0067
    public event Action? onMaintain;
#pragma warning restore CS0067

    public LinkSettings Settings { get; init; } = new() { networkTestUrl = BuildSettings.NetworkTestUrls };

    /// <summary>How many messages have come in on the current connection.</summary>
    public long Received { get; private set; }

    /// <summary>A request has been sent, and nothing but ping replies has come since.</summary>
    public bool AwaitsReply { get; private set; }

    /// <summary>Whether a reply is awaited: not for the ping, nor for the report that a story task has been read.</summary>
    public static bool IsShowProcess(ProtoCmd cmd) =>
        !cmd.Is(WorldMapExtension.Code, WorldMapExtension.PING) && !cmd.Is(TaskExtension.Code, TaskExtension.MainTaskRead);

    public override void Init()
    {
        layer = Settings.socketType == ESocketType.Websocket
            ? new WebSocketLayer(WebSocketLayer.LocalServer)
            : new SocketClientLayer(Settings, this);
        layer.onConnected += () =>
        {
            Received = 0;
            onConnected?.Invoke();
        };
        layer.onDisconnected += () => onDisconnected?.Invoke();
        layer.onError += () => onConnectFailed?.Invoke();
        layer.onDataError += () => onDataError?.Invoke();
        layer.onWaitingForConnection += waiting => onWaitingForConnection?.Invoke(waiting);
        layer.onReceive += OnReceiveCommand;
    }

    public override void DoClear()
    {
        Close();
        Log.Warning("Socket::DoClear");
    }

    public void Connect(string address, int port) => layer?.Connect(address, port);

    public void Disconnect() => layer?.Disconnect();

    public void Reconnect() => layer?.Reconnect();

    public bool IsConnected() => layer?.IsConnected() ?? false;

    /// <summary>Ends the link for good; only a new connector opens another.</summary>
    public void Close()
    {
        deferred.Clear();
        layer?.Stop();
        layer?.Close();
        layer = null;
    }

    /// <summary>Sends at once, behind the request mask.</summary>
    public void SendMessageQueue(ProtoCmd cmd)
    {
        MaskFor(cmd);
        Send(GameUtils.Serialize(cmd), IsShowProcess(cmd));
    }

    /// <summary>Sends on the next update. Without <paramref name="process"/> it hides the mask, whoever showed it.</summary>
    public void SendMessageQueue(ProtoCmd cmd, bool process)
    {
        if (GameUtils.Serialize(cmd) is { } message)
            deferred.Enqueue(new Deferred(message, IsShowProcess(cmd)));
        if (process)
            MaskFor(cmd);
        else
            SetMask(false);
    }

    /// <summary>Computes the reply locally and, with <paramref name="send"/>, asks the server as well.</summary>
    public void SendMessageQueueToSimulator(ProtoCmd cmd, bool process, bool send)
    {
        if (process)
            MaskFor(cmd);

        // What the server never heard of must not be granted locally either.
        if (!send || Send(GameUtils.Serialize(cmd), isRequest: true))
            SendToSimulator(cmd);
    }

    public void SendToSimulator(ProtoCmd cmd) => SimulatorManager.Instance.Receive(cmd);

    /// <summary>Hands the queued sends to the transport now, ahead of whatever is sent next.</summary>
    public void SendDeferred()
    {
        while (deferred.TryDequeue(out var next))
            Send(next.Message, next.IsRequest);
    }

    protected override void OnUpdate()
    {
        if (layer is null)
            return;
        SendDeferred();
        layer?.DoUpdate();
        ExtensionManager.Instance.Update();
    }

    protected override void OnQuit() => Close();

    bool Send(byte[]? message, bool isRequest)
    {
        if (message is not null)
            onSending?.Invoke();
        if (message is not null && layer?.Send(message) == true)
        {
            AwaitsReply |= isRequest;
            return true;
        }
        SetMask(false);
        onSendDropped?.Invoke();
        return false;
    }

    void OnReceiveCommand(byte[] body)
    {
        Received++;
        if (GameUtils.Deserialize(body) is not { } cmd)
        {
            Log.Info("The packet's data is damaged");
            Log.Error("SocketConnector::OnReceiveCommand command is null.");
            onFailed?.Invoke();
            return;
        }

        // Handlers read the payload without asking whether there is one.
        cmd.Obj ??= new ProtoObj();
        ExtensionManager.Instance.AddProtoCmd(cmd);
        if (!IsShowProcess(cmd))
            return;
        AwaitsReply = false;
        SetMask(false);
    }

    static void MaskFor(ProtoCmd cmd)
    {
        if (IsShowProcess(cmd))
            SetMask(true);
    }

    static void SetMask(bool visible) => DialogManager.Existing?.SetProcessVisible(visible);

    /// <summary>A message to send on the next update, and whether it asks for a reply behind the mask.</summary>
    sealed class Deferred(byte[] message, bool isRequest)
    {
        public byte[] Message { get; } = message;

        public bool IsRequest { get; } = isRequest;
    }
}
